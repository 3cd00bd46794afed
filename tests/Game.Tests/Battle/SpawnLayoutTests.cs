/*
 * Covers how SetSpawnPointEnemy turns spawn rows into the enemies of a stage. It rolls a number of
 * enemies for each entry, keeps them by spawn point and turn, and shares the stage's gold and
 * experience among them. The tests give every range equal ends, so the rolls are fixed and the
 * results can be written down exactly.
 */
using System.Numerics;
using Game.Battle.Enemies;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class SpawnLayoutTests
{
    /// <summary>
    /// Each enemy gets the whole part of an even share, and the last one made also gets what is
    /// left. For 100 gold over three, 100 / 3 gives 33, and the last gets 100 - 66 = 34; for 50
    /// experience that is 16, 16 and 18.
    /// </summary>
    public static TheoryData<string, int[][], int, int, bool, int[], int[]> Splits => new()
    {
        // what, enemies per entry of each turn, gold, exp, raid, gold per enemy, exp per enemy
        { "the last takes the remainder", [[3]], 100, 50, false, [33, 33, 34], [16, 16, 18] },
        { "too little gold goes to the last", [[7]], 5, 0, false, [0, 0, 0, 0, 0, 0, 5], [0, 0, 0, 0, 0, 0, 0] },
        { "an empty last wave passes the remainder back", [[2], [0]], 11, 3, false, [5, 6], [1, 2] },
        { "a raid pays nothing per enemy", [[2]], 100, 50, true, [0, 0], [0, 0] },
        { "no enemy shares nothing", [[0]], 100, 50, false, [], [] },
    };

    [Theory, MemberData(nameof(Splits))]
    public void TheStageRewardsAreSharedOverTheEnemiesMade(string what, int[][] turns, int gold, int exp, bool raid, int[] golds, int[] exps)
    {
        using var game = HeadlessGame.Start();
        var layout = new StateDataInMap();
        layout.SetSpawnPointEnemy([Row(turns)], gold, exp, raid);
        // Flattened by point, then turn, then enemy, which is the order the expected shares are
        // written in.
        var made = layout.spawnPoinEnemy.SelectMany(p => p.turnEnemy).SelectMany(t => t.dataEnemy).ToList();
        Assert.True(golds.SequenceEqual(made.Select(e => e.baseGold)), what);
        Assert.True(exps.SequenceEqual(made.Select(e => e.baseExp)), what);
        if (!raid && made.Count > 0)
        {
            Assert.Equal(gold, made.Sum(e => e.baseGold));
        }
    }

    [Fact]
    public void RollsKeepTheirOrderLevelsAndIdsEvenForAnEntryThatRollsNone()
    {
        using var game = HeadlessGame.Start();
        var turn = new DataTurnEnemy();
        turn.dataEnemyOfTurn.Add(new DataEnemySpawn { idE = 4, randNumEnemy = new Vector2(1f, 1f), randomLevel = new Vector2(4f, 4f), numEnemyToNext = 2 });
        // This entry rolls no enemy, so its threshold of 5 must not replace the 2 of the entry
        // before it. Its id 9 is still listed in listIdEnemy.
        turn.dataEnemyOfTurn.Add(new DataEnemySpawn { idE = 9, randNumEnemy = new Vector2(0f, 0f), numEnemyToNext = 5 });
        var layout = new StateDataInMap();
        layout.SetSpawnPointEnemy([new DataSpawnEnemy { spawnPointid = 3, dataSpawnPoint = [turn] }], 10, 10, false);
        var point = Assert.Single(layout.spawnPoinEnemy);
        Assert.Equal(3, point.idSpawnPoint);
        var enemy = Assert.Single(point.turnEnemy[0].dataEnemy);
        Assert.Equal((4, 4), (enemy.id, enemy.level));
        // The turn's threshold is that of its last entry that made an enemy.
        Assert.Equal(2, point.turnEnemy[0].numEnemyToNext);
        Assert.Equal([4, 9], layout.listIdEnemy);
        Assert.Equal(1, point.CountEnemy());
    }

    /// <summary>
    /// Builds one spawn point from plain counts: each inner array is a turn and each number an
    /// entry. The count serves as both ends of the range, so exactly that many enemies are made.
    /// </summary>
    private static DataSpawnEnemy Row(int[][] turns)
    {
        var row = new DataSpawnEnemy();
        foreach (var counts in turns)
        {
            var turn = new DataTurnEnemy();
            foreach (var count in counts)
            {
                turn.dataEnemyOfTurn.Add(new DataEnemySpawn { idE = 0, randNumEnemy = new Vector2(count, count), randomLevel = new Vector2(1f, 1f) });
            }
            row.dataSpawnPoint.Add(turn);
        }
        return row;
    }
}
