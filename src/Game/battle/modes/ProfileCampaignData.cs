/*
 * Computes a stage's timing, stamina and enemy turns from its map and stage numbers alone, so
 * equal ids give equal layouts. Results live in the profile's listDataMap: DoneLevelStateGame
 * writes them, and GetBestTime reads them back through Map. Without a profile, reads give 0 and
 * the write gives false.
 */
using Game.App;
using Game.Battle.Enemies;
using Game.Foundation;
using Game.Save;

namespace Game.Battle.Modes;

/// <summary>
/// Campaign data straight from the profile's map records, with a starter layout for each stage. It stands
/// in until the campaign map registry hands the battle its own rows and records.
/// </summary>
public sealed class ProfileCampaignData : ICampaignBattleData
{
    public const int Maps = 4;
    public const int StagesPerMap = 15;

    public CampaignStageRow? GetStage(int mapId, int stageId)
    {
        // Both ids count from 0, so map 3, stage 14 is the last pair with a row.
        if (mapId is < 0 or >= Maps || stageId is < 0 or >= StagesPerMap)
        {
            return null;
        }
        var row = new CampaignStageRow
        {
            timeInMap = 150 + (stageId * 10),
            time3Star = 60 + (stageId * 5),
            time2Star = 30,
            stamina = 5 + (stageId / 3),
        };
        // Stage 4, for example, gets 3 points, with 2, 3 and 1 turns.
        var points = 2 + (stageId % 3);
        for (var p = 0; p < points; p++)
        {
            var spawn = new DataSpawnEnemy { spawnPointid = p };
            var turns = 1 + ((stageId + p) % 3);
            for (var t = 0; t < turns; t++)
            {
                var turn = new DataTurnEnemy();
                // The remainder keeps ids within 0 to 6, leaving 7 to the map's last stage; next
                // is 0 only on the loop's final turn.
                turn.dataEnemyOfTurn.Add(Entry((mapId + p + t) % 7, 2, 3, stageId, next: t + 1 < turns ? 1 : 0));
                spawn.dataSpawnPoint.Add(turn);
            }
            row.listDataSpawnEnemy.Add(spawn);
        }
        // Stage 14 adds a turn to its last point: one enemy of id 7, level range 16 to 17.
        if (stageId == StagesPerMap - 1)
        {
            row.listDataSpawnEnemy[^1].dataSpawnPoint.Add(new DataTurnEnemy { dataEnemyOfTurn = [Entry(7, 1, 1, stageId + 2, 0)] });
        }
        return row;
    }

    private static DataEnemySpawn Entry(int id, int min, int max, int level, int next) => new()
    {
        idE = id,
        randNumEnemy = new System.Numerics.Vector2(min, max),
        randomLevel = new System.Numerics.Vector2(level, level + 1),
        numEnemyToNext = next,
        intervalSpawn = 0.6f,
    };

    public int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId) =>
        Map(mapId)?.GetStageById(typeMap, stageId) is { } state ? (int)state.bestTime.ToSeconds() : 0;

    public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId) =>
        GameManager.Current.dataPlayerCreated?.GetStarStage(typeMap, mapId, stageId) ?? 0;

    public bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp)
    {
        if (GameManager.Current.dataPlayerCreated is not { } profile || mapId < 0)
        {
            return false;
        }
        // Pads the list so the index below exists: map 2 on an empty list adds three entries.
        while (profile.listDataMap.Count <= mapId)
        {
            profile.listDataMap.Add(new MapDataLevel());
        }
        return profile.listDataMap[mapId].UpdateDataState(typeMap, stageId, star, clearTime, bestTime, gold, exp);
    }

    /// <summary>
    /// An unrecorded map gives null instead of being added, so reading never grows the profile.
    /// </summary>
    private static MapDataLevel? Map(int mapId) =>
        GameManager.Current.dataPlayerCreated?.listDataMap is { } maps && mapId >= 0 && mapId < maps.Count ? maps[mapId] : null;
}
