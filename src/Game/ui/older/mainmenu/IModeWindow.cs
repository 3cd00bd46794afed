namespace Game.Ui.Older.MainMenu;

/// <summary>What the menu asks of the mode window when a survival or trick-mode run sends the player back.</summary>
public interface IModeWindow
{
    void SelectSurvival();

    void ButtonPlayOnClick();

    void SelectTrickMode();

    void ButtonPlayOnClickTrickMode();
}
