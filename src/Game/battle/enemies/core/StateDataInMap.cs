namespace Game.Battle.Enemies;

/// <summary>A stage's rolled enemy layout: spawn points, their waves, and the distinct enemy ids to prepare.</summary>
public sealed class StateDataInMap
{
    public List<SpawnPointEnemy> spawnPoinEnemy = [];
    public List<int> listIdEnemy = [];

    public void AddSpawnPoint(SpawnPointEnemy point) => spawnPoinEnemy.Add(point);

    /// <summary>
    /// Rolls the layout from the stage's rows, then shares the stage's gold and experience evenly; the last
    /// enemy made takes the remainder. A raid stage pays nothing per enemy.
    /// </summary>
    public void SetSpawnPointEnemy(IReadOnlyList<DataSpawnEnemy> spawnPointEnemies, int goldDrop, int expDrop, bool isRaid)
    {
        ArgumentNullException.ThrowIfNull(spawnPointEnemies);
        var total = 0;
        DataEnemyInfo? last = null;
        foreach (var row in spawnPointEnemies)
        {
            var point = new SpawnPointEnemy { idSpawnPoint = row.spawnPointid };
            foreach (var authoredTurn in row.dataSpawnPoint)
            {
                var turn = new TurnEnemy();
                foreach (var entry in authoredTurn.dataEnemyOfTurn)
                {
                    var count = (int)RandNumber.Random(entry.randNumEnemy.X, entry.randNumEnemy.Y);
                    if (!listIdEnemy.Contains(entry.idE))
                    {
                        listIdEnemy.Add(entry.idE);
                    }
                    for (var i = 0; i < count; i++)
                    {
                        var level = (int)RandNumber.Random(entry.randomLevel.X, entry.randomLevel.Y);
                        last = new DataEnemyInfo(entry.idE, level, entry.isSpecial, 0, 0, entry.intervalSpawn);
                        turn.AddDataEnemy(last, entry.numEnemyToNext);
                        total++;
                    }
                }
                point.AddTurnEnemy(turn);
            }
            AddSpawnPoint(point);
        }
        // With no enemy there is nothing to share.
        if (isRaid || last is null)
        {
            return;
        }
        var gold = goldDrop / total;
        var exp = expDrop / total;
        foreach (var point in spawnPoinEnemy)
        {
            foreach (var turn in point.turnEnemy)
            {
                foreach (var enemy in turn.dataEnemy)
                {
                    enemy.baseGold = gold;
                    enemy.baseExp = exp;
                }
            }
        }
        // The last enemy actually made carries the remainder, so the stage pays its whole amount even when its last wave rolled empty.
        last.baseGold = goldDrop - ((total - 1) * gold);
        last.baseExp = expDrop - ((total - 1) * exp);
    }
}
