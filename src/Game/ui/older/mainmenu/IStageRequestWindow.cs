namespace Game.Ui.Older.MainMenu;

/// <summary>What the menu asks of the stage-request window: to show the chosen stage at a difficulty.</summary>
public interface IStageRequestWindow
{
    void ClickLevelMap(TypeLevelMap difficulty);
}
