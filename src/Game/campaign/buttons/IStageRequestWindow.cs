namespace Game.Campaign.Buttons;

/// <summary>The stage request window a stage button opens, and the skip dialog it prepares.</summary>
public interface IStageRequestWindow
{
    /// <summary>Points the main menu's skip dialog at the stage.</summary>
    void SetInfoBasePVE(TypeLevelMap typeMap, int map, int stage);

    /// <summary>Opens the window as a popup over its parent.</summary>
    void OpenMapRequest();

    void SetInfoMapRequest(TypeLevelMap typeMap, int map, int stage, string title, string description, long gold, long exp, int stamina);

    void ActiveTutorialSkipBattle();
}
