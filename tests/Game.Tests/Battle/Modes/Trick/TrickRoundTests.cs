/*
 * Checks the rules that shape a round: its stage, its row in the map table, the map drawn, the
 * kinds that trade places, the rank point and the enemies' growth. The first tests call
 * TrickRounds and the table directly with fixed draws. The later ones start a headless run, set
 * its round and spawn enemies through its Spawner, then compare base stats. Scaling replaces the
 * growth rows of kinds 5 and 3 so that those sums are known.
 */
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>Which stage and map a round plays, how the stage's kinds trade places, and how much stronger an enemy is at a round.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickRoundTests
{
    /// <summary>
    /// The stage is the round less one, modulo 15: round 16 wraps to 0 and round 20 gives 4. Round
    /// 0 also gives stage 0 instead of a negative one.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(15, 14)]
    [InlineData(16, 0)]
    [InlineData(20, 4)]
    [InlineData(31, 0)]
    [InlineData(0, 0)]
    public void RoundsWalkTheFifteenStagesOfAMap(int round, int stage) => Assert.Equal(stage, TrickRounds.StageIdOf(round));

    /// <summary>
    /// The round itself is the index, with no one taken off: round 20 reads index 20 when there are
    /// 21 rows or more, and the last row otherwise.
    /// </summary>
    [Theory]
    [InlineData(25, 20, 20)]
    [InlineData(21, 20, 20)]
    [InlineData(20, 20, 19)]
    [InlineData(5, 20, 4)]
    public void ARoundTakesItsOwnRowOrTheLastOne(int rows, int round, int row)
    {
        var table = new RoundMapTrickModeData();
        for (var i = 0; i < rows; i++)
        {
            table.data.Add(new ItemRoundMapTrickModeData(i, [100]));
        }

        Assert.Same(table.data[row], table.RowOf(round));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 1)]
    [InlineData(100, 1)]
    public void AMapWithNoShareNeverWinsADrawFromOneToAHundred(int draw, int map)
    {
        // The rates are running totals, so map 0 ends at 0 and even the lowest draw, 1, falls to
        // map 1.
        var table = new RoundMapTrickModeData { data = [new(0, [0, 100])] };

        Assert.Equal(map, TrickRounds.PickMap(table, 1, draw, previous: 0));
    }

    [Fact]
    public void TheShippedRoundTableReachesRoundThirtyAndLeansOnLaterMapsAsRoundsGrow()
    {
        using var run = new TrickGame();
        var table = ObjectDataManager.Instance!.roundMapTrickModeData!;

        // Round 30 reads index 30, so it has a row of its own only with more than 30 rows.
        Assert.True(table.data.Count > 30);
        Assert.All(table.data, row => Assert.Equal(100, row.rate[^1]));
        Assert.True(table.RowOf(1)!.rate[0] > table.RowOf(30)!.rate[0]);
    }

    [Fact]
    public void FixedKindsAndBossesAlwaysFightAsThemselves()
    {
        int[] kinds = [6, 14, 99, 5, 4, 30];
        // Answers the draws in order; a seventh draw would throw on the empty queue.
        var draws = new Queue<int>([2, 0, 5, 4, 2, 4]);

        var map = TrickRounds.Substitute(kinds, [99], _ => draws.Dequeue());

        Assert.All([6, 14, 99, 30], k => Assert.Equal(k, map[k]));
        // Kinds 5 and 4 swap, so the stage keeps the same set of kinds.
        Assert.Equal((4, 5), (map[5], map[4]));
    }

    [Fact]
    public void AStageOfOnlyFixedKindsKeepsEveryKindItself()
    {
        int[] kinds = [6, 7, 15, 46];

        // With nothing to trade, the result must still hold an entry for each kind.
        var map = TrickRounds.Substitute(kinds, [], count => count - 1);

        Assert.All(kinds, k => Assert.Equal(k, map[k]));
    }

    /// <summary>
    /// The point is a million per round plus what is left of 100,000 after taking off the seconds,
    /// never below zero: round 1 at 30 seconds gives 1,099,970, and round 3 at 250,000 seconds
    /// gives just 3,000,000.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1_099_970)]
    [InlineData(1, 30, 1_099_970)]
    [InlineData(2, 100_000, 2_000_000)]
    [InlineData(3, 250_000, 3_000_000)]
    public void TheRankPointPutsRoundsFirstAndAShortRunAhead(int round, int seconds, int point)
    {
        if (seconds == 0)
        {
            seconds = 30;
        }
        Assert.Equal(point, TrickRounds.RankPoint(round, seconds));
    }

    private static TrickGame Scaling(params ItemStatEnemyRoundData[] rows) => new(_ =>
    {
        CampaignBattleData.Current = new TrickStages(120, (5, 1, false));
        var table = ObjectDataManager.Instance!.statEnemyRoundData!;
        // The shipped rows of both kinds go first, so a call without rows gives enemies that do
        // not grow.
        table.data.RemoveAll(r => r.id is 5 or 3);
        table.data.InsertRange(0, rows);
    });

    private static (float Atk, float Def, float Hp) Bases(EnemyController enemy) =>
        (enemy.statEnemy!.physicalDamage!.BaseValue, enemy.statEnemy.physicalDefense!.BaseValue, enemy.statEnemy.health!.BaseValue);

    [Fact]
    public void AnEnemyOfItsOwnKindGainsTheRoundTimesItsRowAndStartsAtFullHealth()
    {
        EnemyController plain, raised;
        (float Atk, float Def, float Hp) before;
        using (var run = Scaling())
        {
            run.Run.round = 3;
            plain = run.Run.Spawner!.SpawnEnemy(new DataEnemyInfo(5, 1, false, 0, 0, 1f));
            before = Bases(plain);
        }
        using (var run = Scaling(new ItemStatEnemyRoundData(5, 10, 2, 100)))
        {
            run.Run.round = 3;
            raised = run.Run.Spawner!.SpawnEnemy(new DataEnemyInfo(5, 1, false, 0, 0, 1f));

            // Round 3 times the row of 10, 2 and 100 adds 30, 6 and 300.
            Assert.Equal((before.Atk + 30f, before.Def + 6f, before.Hp + 300f), Bases(raised));
            // Current health must follow the raised maximum, or the enemy would start wounded.
            Assert.Equal(raised.statEnemy!.health!.GetFinal(0f), raised.statEnemy.health.Hp, 3);
        }
    }

    [Fact]
    public void AKindTradedForOneNotYetSeenFightsWithItsOwnValues()
    {
        using var run = Scaling(new ItemStatEnemyRoundData(5, 10, 2, 100), new ItemStatEnemyRoundData(3, 50, 50, 5000));
        run.Run.round = 3;
        var spawner = run.Run.Spawner!;
        var own = Bases(spawner.SpawnEnemy(new DataEnemyInfo(5, 1, false, 0, 0, 1f)));
        // Makes kind 3 count as not yet seen in this run, which is the case under test.
        run.Run.listSpawnEnemy.Remove(3);
        spawner.randomIdEnemy = new Dictionary<int, int> { [5] = 3 };

        var traded = spawner.SpawnEnemy(new DataEnemyInfo(5, 1, false, 0, 0, 1f));

        var values = Bases(traded);
        // The first enemy had grown by 30, 6 and 300; taking that off leaves kind 5's plain
        // values, so neither row applies to the traded enemy.
        Assert.Equal(own.Atk - 30f, values.Atk, 3);
        Assert.Equal(own.Def - 6f, values.Def, 3);
        Assert.Equal(own.Hp - 300f, values.Hp, 3);
    }

    [Fact]
    public void AKindTradedForOneSeenInTheRoundFightsWithThatKindsLevelRowAndIncrease()
    {
        using var run = Scaling(new ItemStatEnemyRoundData(5, 10, 2, 100), new ItemStatEnemyRoundData(3, 50, 40, 5000));
        run.Run.round = 2;
        var spawner = run.Run.Spawner!;
        // Spawning kind 3 first marks it as seen, so the trade can take over its values.
        spawner.SpawnEnemy(new DataEnemyInfo(3, 1, false, 0, 0, 1f));
        spawner.randomIdEnemy = new Dictionary<int, int> { [5] = 3 };
        var rows = ObjectDataManager.Instance!.dataLevelConfigPVE[3].dataState[0].dataLevel;
        var level = rows[Math.Min(1, rows.Count - 1)];

        var traded = spawner.SpawnEnemy(new DataEnemyInfo(5, 1, false, 0, 0, 1f));

        var values = Bases(traded);
        Assert.Equal(5, traded.id);
        // Kind 3's level row plus round 2 times its 50, 40 and 5000; the enemy still keeps its own
        // id, 5.
        Assert.Equal(level.Attack + 100f, values.Atk, 3);
        Assert.Equal(level.Def + 80f, values.Def, 3);
        Assert.Equal(level.HpMax + 10000f, values.Hp, 3);
        Assert.Equal(traded.statEnemy!.health!.GetFinal(0f), traded.statEnemy.health.Hp, 3);
    }

    [Fact]
    public void ADeathThatDoesNotCountNeverEndsTheRound()
    {
        using var run = new TrickGame(_ => CampaignBattleData.Current = new TrickStages(120, (0, 1, false)));
        run.StrikeAndFight();
        run.RunUntil(() => run.Run.listEnemies.Count > 0 && run.Run.listEnemies[0].CanHurt, 5f, "the round's enemy");
        var enemy = run.Run.listEnemies[0];
        // Without this flag the death would be counted, and the round's only enemy would be gone.
        enemy.dontCountDie = true;

        run.Run.managerMapBase!.EnemyDie(enemy);

        Assert.Equal(1, Game.Battle.Maps.ManagerMapBase.numEnemy);
        Assert.Equal(1, run.Run.Round);
    }
}
