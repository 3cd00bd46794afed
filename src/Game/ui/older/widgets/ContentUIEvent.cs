namespace Game.Ui.Older.Widgets;

/// <summary>The event tabs' pages: each knows its tab and fills itself when asked.</summary>
public abstract class ContentUIEvent : Behaviour
{
    public EventTab typeTabEvent { get; set; }

    public abstract void Init();
}
