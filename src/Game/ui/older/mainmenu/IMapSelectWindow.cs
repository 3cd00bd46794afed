namespace Game.Ui.Older.MainMenu;

/// <summary>What the menu asks of the map window when a battle sends the player back to a map or its next stage.</summary>
public interface IMapSelectWindow
{
    void LoadMap(int mapIndex);

    /// <summary>Presses the stage's button on the loaded map; false when the map has no such button.</summary>
    bool ClickStage(int stageIndex);
}
