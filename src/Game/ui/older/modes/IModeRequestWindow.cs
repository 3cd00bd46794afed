namespace Game.Ui.Older.Modes;

/// <summary>A mode's request window that the mode window fills before opening it (survival, trick mode).</summary>
public interface IModeRequestWindow
{
    void ClickStart();
}
