/*
 * Loads small survival tables written as text and checks how their rows become stages, how a time
 * in seconds finds its stage, and how stages past the table are made from the loop row. Table
 * supplies the header and three fixed stages and appends the rows a test gives it; Looping adds a
 * valid loop with two enemy groups. The later tests share out a stage's gold and experience over
 * its expected kills, then feed in rows that loading must refuse.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Survival stages on a table ending at minutes 2, 5 and 9, with a three-minute loop row.</summary>
public sealed class SurvivalTableTests
{
    private const string Header = "maxEnemy,freeTurnADay,totalTurnADay,priceTicket,buffAtk,buffHP,buffAS,buffDef,maxIdleTime,minute,expPerSecond,goldPerSecond,totalGold,totalExp,id,number,frequency,atk,def,hp";

    private static DataQKSurvial Table(params string[] loopRows)
    {
        var survival = new DataQKSurvial();
        survival.LoadData(TableText.Of("Survival", [
            Header,
            "40,3,5,Resources:Soul:20,20~0.1,20~0.15,30~0.05,20~0.1,28800,2,1,2,100,50,0,2,10,40,5,300",
            ",,,,,,,,,,,,,,1,1,8,45,6,350",
            ",,,,,,,,,5,1.5,3,900,600,2,2,6,55,7,420",
            ",,,,,,,,,9,2,4,1200,800,3,2,6,70,9,560",
            .. loopRows,
        ]));
        return survival;
    }

    /// <summary>
    /// A negative minute marks the loop row: -3 means stages of three minutes after the table ends.
    /// Its cells hold start~growth pairs, so 3600~300 is 3600 gold, then 300 more for each further
    /// stage.
    /// </summary>
    private static DataQKSurvial Looping() => Table(
        ",,,,,,,,,-3,5~0.5,10~1,3600~300,2400~200,4,2,6,200~20,25~2,1900~150",
        ",,,,,,,,,,,,,,-5,1,7,,,",
        ",,,,,,,,,,,,,,6,1,8,,,",
        ",,,,,,,,,,,,,,-7,3,9,,,");

    [Fact]
    public void RowsBecomeSettingsStagesSpawnersAndGroups()
    {
        var survival = Looping();

        Assert.Equal((40, 3, 5, 28800), (survival.maxEnemy, survival.freeTurnADay, survival.totalTurnADay, survival.maxIdleTime));
        Assert.Equal("Resources:1:20", survival.priceTicket.ToKey());
        Assert.Equal([(20f, 0.1f), (20f, 0.15f), (30f, 0.05f), (20f, 0.1f)], survival.buffPricePercent.Select(v => (v.X, v.Y)));
        Assert.Equal([2, 5, 9], survival.dataTimeStages.Select(s => s.minute));
        Assert.Equal([0, 1], survival.dataTimeStages[0].enemies.Select(e => e.id));
        Assert.Equal(3, survival.minuteStep);
        // A negative id carries on the group above as the same enemy without its sign.
        Assert.Equal([[4, 5], [6, 7]], survival.listGroupEnemies.Select(g => g.dataEnemies.Select(e => e.id)));
    }

    /// <summary>
    /// A boundary belongs to the stage that begins there: 119 s is still stage 0 and 120 s is stage
    /// 1. The table ends at 9 minutes, or 540 s, and the loop adds 180 s a stage, so stage 4 starts
    /// at 720 s.
    /// </summary>
    public static TheoryData<float, int> Times => new()
    {
        { 0, 0 }, { 119, 0 }, { 120, 1 }, { 299, 1 }, { 300, 2 }, { 539, 2 }, { 540, 3 }, { 719, 3 }, { 720, 4 },
    };

    [Theory, MemberData(nameof(Times))]
    public void TimeFindsItsStage(float seconds, int stage) => Assert.Equal(stage, Looping().TimeToIdxTimeStage(seconds));

    [Fact]
    public void StagesStartAndLastAsTheyEnd()
    {
        var survival = Looping();

        Assert.Equal([0f, 120f, 300f, 540f, 720f], Enumerable.Range(0, 5).Select(survival.TimeStartTimeStage));
        // Lengths are the gaps between end minutes, 2, 5 - 2 and 9 - 5, followed by the loop's 3
        // for stages past the table.
        Assert.Equal([2, 3, 4, 3, 3], Enumerable.Range(0, 5).Select(survival.MinuteTimeStageExist));
    }

    [Fact]
    public void ExtendedStagesGrowFromTheLoopRowAndPickOneSpawnerPerGroup()
    {
        var survival = Looping();

        var third = survival.GetDataTimeStage(3, new Random(1));
        var fourth = survival.GetDataTimeStage(4, new Random(1));

        // The first extended stage has the plain start values and ends at minute 9 + 3 = 12.
        Assert.Equal((12, 5f, 10f, 3600f, 2400f), (third.minute, third.expPerSecond, third.goldPerSecond, third.totalGold, third.totalExp));
        // One step further adds the growth once: 5 + 0.5, 10 + 1, 3600 + 300 and 2400 + 200.
        Assert.Equal((15, 5.5f, 11f, 3900f, 2600f), (fourth.minute, fourth.expPerSecond, fourth.goldPerSecond, fourth.totalGold, fourth.totalExp));
        Assert.Equal(2, fourth.enemies.Count);
        Assert.InRange(fourth.enemies[0].id, 4, 5);
        Assert.InRange(fourth.enemies[1].id, 6, 7);
        // Attack is 200 + 20, defence 25 + 2 and health 1900 + 150. This holds whichever spawner
        // was drawn, because the loop rows that leave these cells empty take the figures of the
        // first loop row.
        Assert.All(fourth.enemies, e => Assert.Equal((220f, 27f, 2050f), (e.atk, e.def, e.hp)));
        // A stage inside the table is the stored object itself, so changing the result changes the
        // table.
        Assert.Same(survival.dataTimeStages[1], survival.GetDataTimeStage(1));
    }

    public static TheoryData<int, int, float, int, int> Shares => new()
    {
        // number, frequency, total gold, gold per kill, frequency stored
        { 2, 10, 100, 4, 10 },    // 119 s left, delay 4: 11 spawns of 2, 100 / 22
        { 2, 0, 100, 1, 1 },      // frequency 0 is raised to 1: 119 spawns of 2, under a gold each, so 1
        { 0, 10, 100, 100, 10 },  // no kill expected: the sum counts as 1
    };

    [Theory, MemberData(nameof(Shares))]
    public void AStageSharesItsGoldOverTheKillsItExpects(int number, int frequency, float totalGold, int gold, int storedFrequency)
    {
        // The stage ends at 120 s and starts at 0. With a total experience of 1, the share per
        // kill is 1 in all three cases, as it never drops below that.
        var stage = new DataQKSurvial.DataTimeStage { minute = 2, totalGold = totalGold, totalExp = 1 };
        stage.enemies.Add(new DataQKSurvial.DataEnemy { number = number, frequency = frequency });

        // The delay function receives the frequency after it was raised to at least 1. For 10 it
        // gives Math.Min(4, 9) = 4, and for a raised 0 it gives Math.Min(4, 0) = 0, the delay
        // checked below.
        new DataQKSurvial().SetGoldAndExpGetDataTimeStage(stage, 0, 0, f => Math.Min(4, f - 1));

        Assert.Equal((gold, 1, storedFrequency), (stage.enemies[0].gold, stage.enemies[0].exp, stage.enemies[0].frequency));
        Assert.Equal([frequency < 1 ? 0f : 4f], stage.firstDelayTimes);
    }

    [Fact]
    public void AStagePastTheTableSharesTheLoopTotalsNotOneGoldAKill()
    {
        var survival = Looping();
        var stage = survival.GetDataTimeStage(4, new Random(3));

        // Stage 4 runs from 720 s to 900 s, and no first delay shortens it.
        survival.SetGoldAndExpGetDataTimeStage(stage, 720, 4, _ => 0);

        // 179 s of spawns: one spawner of 2 every 6 s (29 spawns) and one of 1 or 3 every 8 or 9 s.
        var kills = stage.enemies.Sum(e => e.number * (int)MathF.Floor(179f / e.frequency));
        // With enemies 4 and 6 drawn, for instance, that is 2 × 29 + 1 × 22 = 80 kills, and 3900 /
        // 80 is cut down to 48 gold.
        Assert.All(stage.enemies, e => Assert.Equal((int)(3900f / kills), e.gold));
        Assert.True(stage.enemies[0].gold > 1);
    }

    /// <summary>
    /// In turn: a minute of 0 is neither a stage nor a loop, a negative id has no group above to
    /// carry on, a loop cell lacks its growth, and minute 7 comes after a stage that already ended
    /// at 9.
    /// </summary>
    public static TheoryData<string[], int, string, string> BadTables => new()
    {
        { [",,,,,,,,,0,5~0.5,10~1,1~1,1~1,4,2,6,1~1,1~1,1~1"], 6, "minute", "-1 or below" },
        { [",,,,,,,,,-3,5~0.5,10~1,1~1,1~1,-4,2,6,1~1,1~1,1~1"], 6, "id", "0 or more" },
        { [",,,,,,,,,-3,5~0.5,10,1~1,1~1,4,2,6,1~1,1~1,1~1"], 6, "goldPerSecond", "two numbers" },
        { [",,,,,,,,,7,1,1,1,1,4,2,6,1,1,1"], 6, "minute", "after the one before" },
    };

    [Theory, MemberData(nameof(BadTables))]
    public void ABadLoopOrStageRowIsRefusedNamingLineAndColumn(string[] rows, int line, string column, string problem)
    {
        var error = Assert.Throws<DesignTableException>(() => Table(rows));

        Assert.Equal((line, column), (error.Line, error.Column));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ATableThatDoesNotStartWithAStageIsRefused()
    {
        // The minute cell is empty, which would continue a stage, but no stage stands above the
        // first row.
        var error = Assert.Throws<DesignTableException>(() => new DataQKSurvial().LoadData(TableText.Of("Survival", Header,
            "40,3,5,Resources:Soul:20,20~0.1,20~0.1,30~0.05,20~0.1,28800,,1,2,100,50,0,2,10,40,5,300")));

        Assert.Equal((2, "minute"), (error.Line, error.Column));
    }

    [Fact]
    public void FindingTheStageAllocatesNothing()
    {
        var survival = Looping();
        // A call before counting keeps one-time work out of the measured span.
        survival.TimeToIdxTimeStage(1000);
        // The counter covers the current thread, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var stage = survival.TimeToIdxTimeStage(1000) + survival.TimeToIdxTimeStage(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 1000 s lies between 900 and 1080, which is stage 5, and 100 s is stage 0.
        Assert.Equal(5, stage);
    }
}
