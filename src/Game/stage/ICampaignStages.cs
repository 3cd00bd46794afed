namespace Game.Stage;

/// <summary>What starting a stage needs of the campaign map registry.</summary>
public interface ICampaignStages
{
    /// <summary>The stage's stamina cost; false when the registry has no such map or stage. The same for every difficulty.</summary>
    bool TryGetStamina(int mapIndex, int stageId, out int stamina);

    /// <summary>The stage may be played at the difficulty: won before, or opened by the stage or difficulty below.</summary>
    bool IsUnlocked(TypeLevelMap mapLevel, int mapId, int stageId);

    /// <summary>Stores the stage's battle data and loads the campaign gameplay scene; the stage was checked by the caller.</summary>
    void StartMapLevel(StageKey stage, bool powerUps);
}
