namespace Game.Data;

/// <summary>Which enemies each campaign map holds, and each map's boss.</summary>
public sealed class DataEnemyCollection
{
    public List<EnemyMapCollection> listEnemyCollection = [];
    public List<int> listBossCollection = [];

    /// <summary>The first campaign stage, maps and stages in order, whose spawns hold <paramref name="enemyId"/>; none when no stage does.</summary>
    public (int Map, int Stage)? FirstStageOf(int enemyId)
    {
        for (var map = 0; map < listEnemyCollection.Count; map++)
        {
            var stages = listEnemyCollection[map].enemyStage;
            for (var stage = 0; stage < stages.Count; stage++)
            {
                if (stages[stage].enemyStage.Contains(enemyId))
                {
                    return (map, stage);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Appends one collection per map. <paramref name="allMaps"/> gives, per map and stage, the enemy ids
    /// of the stage's spawn rows, turns and entries in spawn order. The last enemy to first appear in a
    /// map is its boss.
    /// </summary>
    public void EnemyCollection(IEnumerable<IEnumerable<IEnumerable<int>>> allMaps)
    {
        ArgumentNullException.ThrowIfNull(allMaps);
        foreach (var map in allMaps)
        {
            var collection = new EnemyMapCollection();
            foreach (var stage in map)
            {
                var stageCollection = new EnemyStageCollection();
                foreach (var id in stage)
                {
                    if (!collection.enemyIds.Contains(id))
                    {
                        collection.enemyIds.Add(id);
                    }
                    if (!stageCollection.enemyStage.Contains(id))
                    {
                        stageCollection.enemyStage.Add(id);
                    }
                }
                collection.enemyStage.Add(stageCollection);
            }
            if (collection.enemyIds.Count > 0)
            {
                var boss = collection.enemyIds[^1];
                listBossCollection.Add(boss);
                collection.enemyIds.RemoveAt(collection.enemyIds.Count - 1);
            }
            collection.enemyIds.Sort();
            listEnemyCollection.Add(collection);
        }
    }
}
