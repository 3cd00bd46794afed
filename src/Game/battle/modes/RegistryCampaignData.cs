using Game.Campaign;

namespace Game.Battle.Modes;

/// <summary>
/// Campaign data from the campaign map registry: its stage rows, its hero-trial tutorial stages and its records.
/// A stage the registry does not hold has no row, and its battle is not built.
/// </summary>
public sealed class RegistryCampaignData : ICampaignBattleData
{
    private static MapLevelManager? Registry => MapLevelManager.Instance;

    public CampaignStageRow? GetStage(int mapId, int stageId) =>
        Registry?.FindStage(mapId, stageId) is { listDataSpawnEnemy.Count: > 0 } level ? RowOf(level) : null;

    public CampaignStageRow? GetTutorialStage(int index) =>
        Registry?.mapTryHeroTutorials is { } stages && index >= 0 && index < stages.Count && stages[index] is { listDataSpawnEnemy.Count: > 0 } level
            ? RowOf(level)
            : null;

    // The battle rolls counts and levels into its own layout, so the registry's rows serve as they are.
    private static CampaignStageRow RowOf(MapLevel level) => new()
    {
        listDataSpawnEnemy = level.listDataSpawnEnemy,
        timeInMap = level.timeInMap,
        time2Star = level.time2Star,
        time3Star = level.time3Star,
        rwGold = level.rwGold,
        rwExp = level.rwExp,
        stamina = level.stamina,
        goldDrop = level.goldDrop,
        expDrop = level.expDrop,
        bgAudio = level.bgAudio,
        bgAudioBoss = level.bgAudioBoss,
    };

    public int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId) =>
        Registry?.GetDataStage(typeMap, mapId, stageId) is { } state ? state.bestTime.ToSeconds() : 0;

    public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId) =>
        App.GameManager.Current.dataPlayerCreated?.GetStarStage(typeMap, mapId, stageId) ?? 0;

    public bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp) =>
        Registry?.DoneLevelStateGame(typeMap, mapId, stageId, star, clearTime, bestTime, gold, exp) ?? false;
}
