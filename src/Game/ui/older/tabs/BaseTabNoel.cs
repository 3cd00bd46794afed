namespace Game.Ui.Older.Tabs;

/// <summary>One button of a <see cref="BaseControlUiTab"/>; a concrete tab may make its content on first focus.</summary>
public abstract class BaseTabNoel : Behaviour
{
    /// <summary>The tab's identifier in its bar.</summary>
    public int tab { get; set; }

    public BaseTabContent? content { get; set; }

    public BaseControlUiTab? controlTab { get; private set; }

    public void Init(BaseControlUiTab bar)
    {
        ArgumentNullException.ThrowIfNull(bar);
        controlTab = bar;
    }

    public void ClickButton()
    {
        controlTab?.Focus(this);
        content?.Refresh();
    }

    public abstract void Focus();

    public abstract void UnFocus();

    public abstract void SetNotification(bool shown);
}
