namespace Game.Ui.Older.Tabs;

/// <summary>A tab bar whose buttons focus one tab at a time and refresh its content.</summary>
public class BaseControlUiTab : Behaviour
{
    public List<BaseTabNoel> allTabButton { get; } = [];

    public virtual void Init()
    {
        foreach (var button in allTabButton)
        {
            button.Init(this);
        }
    }

    /// <summary>Focuses <paramref name="tab"/> and unfocuses every other button, in list order.</summary>
    public virtual void Focus(BaseTabNoel tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        tab.Focus();
        foreach (var button in allTabButton)
        {
            if (!ReferenceEquals(button, tab))
            {
                button.UnFocus();
            }
        }
    }

    public void Refresh()
    {
        foreach (var button in allTabButton)
        {
            button.content?.Refresh();
        }
    }
}
