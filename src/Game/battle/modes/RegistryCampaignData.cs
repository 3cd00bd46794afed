using Game.Campaign;
using Game.Foundation;

namespace Game.Battle.Modes;

/// <summary>
/// Campaign data from the campaign map registry: its stage rows and its records. A stage the registry does
/// not hold (its tables not built yet) is played from the starter stages.
/// </summary>
public sealed class RegistryCampaignData(ICampaignBattleData fallback) : ICampaignBattleData
{
    private static MapLevelManager? Registry => MapLevelManager.Instance;

    public CampaignStageRow? GetStage(int mapId, int stageId)
    {
        if (Registry?.FindStage(mapId, stageId) is not { listDataSpawnEnemy.Count: > 0 } level)
        {
            return fallback.GetStage(mapId, stageId);
        }
        var row = new CampaignStageRow
        {
            timeInMap = level.timeInMap,
            time2Star = level.time2Star,
            time3Star = level.time3Star,
            rwGold = level.rwGold,
            rwExp = level.rwExp,
            stamina = level.stamina,
            goldDrop = level.goldDrop,
            expDrop = level.expDrop,
        };
        foreach (var point in level.listDataSpawnEnemy)
        {
            var spawn = new Enemies.DataSpawnEnemy { spawnPointid = point.spawnPointid };
            foreach (var turn in point.dataSpawnPoint)
            {
                var rolled = new Enemies.DataTurnEnemy();
                foreach (var entry in turn.dataEnemyOfTurn)
                {
                    rolled.dataEnemyOfTurn.Add(new Enemies.DataEnemySpawn
                    {
                        idE = entry.idE,
                        randNumEnemy = entry.randNumEnemy,
                        randomLevel = entry.randomLevel,
                        isSpecial = entry.isSpecial,
                        numEnemyToNext = entry.numEnemyToNext,
                        intervalSpawn = entry.intervalSpawn,
                    });
                }
                spawn.dataSpawnPoint.Add(rolled);
            }
            row.listDataSpawnEnemy.Add(spawn);
        }
        return row;
    }

    public int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId) =>
        Registry?.GetDataStage(typeMap, mapId, stageId) is { } state ? state.bestTime.ToSeconds() : fallback.GetBestTime(typeMap, mapId, stageId);

    public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId) => fallback.GetStarStage(typeMap, mapId, stageId);

    public bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp) =>
        Registry is { } registry
            ? registry.DoneLevelStateGame(typeMap, mapId, stageId, star, clearTime, bestTime, gold, exp)
            : fallback.DoneLevelStateGame(typeMap, mapId, stageId, star, clearTime, bestTime, gold, exp);
}
