namespace Game.Battle.Modes;

/// <summary>What a campaign-kind battle needs of the campaign map registry: the stage row, and the player's record of it.</summary>
public interface ICampaignBattleData
{
    /// <summary>The design row of a stage; none when the registry has no such stage.</summary>
    CampaignStageRow? GetStage(int mapId, int stageId);

    /// <summary>
    /// The design row of a hero-trial tutorial stage, by its place among the tutorial stage files; none when there is
    /// no such stage. Its spawn rows are the whole of it: a tutorial stage has no clock, stars, bonus or music of its own.
    /// </summary>
    CampaignStageRow? GetTutorialStage(int index);

    /// <summary>The stored best time in seconds; 0 when the stage has no record at this difficulty.</summary>
    int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId);

    int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId);

    /// <summary>Records a win; true when the stage had no record at this difficulty.</summary>
    bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp);
}
