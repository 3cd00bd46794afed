namespace Game.Ui.Older.Tabs;

/// <summary>A tab's content: it fills itself when it starts and tells whether it has something to claim.</summary>
public abstract class BaseTabContent : Behaviour
{
    protected override void Start() => Init();

    /// <summary>Read by the owning window to show the tab's badge.</summary>
    public abstract bool IsNotification { get; }

    public abstract void Init();

    public abstract void Refresh();
}
