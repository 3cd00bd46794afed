/*
 * Checks how a table becomes one chosen action. The elo picks the level row; then each action adds
 * up its cells from the rows whose conditions hold, an action that cannot act scores 0, and the
 * best score above 0 wins, with ties drawn at random. The tests call CalculateChooseActionAI
 * directly instead of starting the bot, so neither frames nor decision delays play a part.
 * LastScores then gives the scores of that call in column order.
 */
using Game.Battle.Ai;
using Game.Battle.Ai.Actions;
using Game.Battle.Ai.Data;
using Xunit;

namespace Game.Tests.Battle.Ai;

[Collection(SceneCollection.Name)]
public sealed class ScorerTests
{
    /// <summary>
    /// An elo of 15 falls in the gap between 0~10 and 20~30 and so takes row 0, the fallback when
    /// no band holds it.
    /// </summary>
    public static TheoryData<string, int, int> EloBands => new()
    {   // elo bands, elo, the row it takes
        { "~999|1000~1999|2000~", 1500, 1 },
        { "~999|1000~1999|2000~", -5, 0 },
        { "~999|1000~1999|2000~", 2000, 2 },
        { "0~10|20~30", 15, 0 },
    };

    [Theory, MemberData(nameof(EloBands))]
    public void AnEloTakesTheFirstBandHoldingItOrElseTheFirstRow(string bands, int elo, int row)
    {
        // The band's index is written as its level, so the level that comes back names the row
        // taken: "0~10|20~30" gives the rows "0,0~10,0~0" and "1,20~30,0~0".
        var csv = "level,elo,delay\n" + string.Join("\n", bands.Split('|').Select((band, i) => $"{i},{band},0~0"));
        var table = LevelAIData.ParseLevelAiData(Game.Data.DesignTable.Read(new Engine.Resources.TextAsset("l.csv", System.Text.Encoding.UTF8.GetBytes(csv))));
        Assert.Equal(row, table.GetData(elo)!.level);
    }

    public static TheoryData<string, int> Ties => new()
    {   // the points of three always-ready actions, how many share the best
        { "30,30,", 2 },
        { "30,30,30", 3 },
        { "30,10,5", 1 },
    };

    [Theory, MemberData(nameof(Ties))]
    public void TheBestScoresAreDrawnEvenly(string points, int tied)
    {
        using var arena = new BotArena("action/condition,Idle/1,Idle/2,Idle/3\nTargetInDistance/0/100," + points + "\n");
        var (hero, bot) = arena.Hero();
        arena.Mode.SpawnDummy(0, 2f);
        var counts = new int[3];
        const int Draws = 300;
        for (var i = 0; i < Draws; i++)
        {
            var chosen = bot.Calculation!.CalculateChooseActionAI(hero)!;
            // The three actions are all Idle and differ only in their parameter 1, 2 or 3, which
            // here becomes the index of the counter.
            counts[(int)chosen.Params[0] - 1]++;
        }
        for (var i = 0; i < 3; i++)
        {
            if (i < tied)
            {
                // Asks for at least half of an even share: 75 of 300 when two tie, 50 when three
                // do. With a single best the other counters must be 0, so all 300 draws land on
                // it.
                Assert.InRange(counts[i], Draws / tied / 2, Draws);
            }
            else
            {
                Assert.Equal(0, counts[i]);
            }
        }
    }

    /// <summary>
    /// In the repeated-row case, counting both rows would give 40 against 20 and choose Idle/1; the
    /// repeat is ignored, so 20 beats 10. In the last case Idle/1 has 10 + 15 = 25 and Idle/2 has
    /// 20 - 20 = 0.
    /// </summary>
    public static TheoryData<string, string, string?> Choices => new()
    {   // table, which action is chosen (by its heading) or none
        { "action/condition,Idle/1,Idle/2,Idle/3\nTargetInDistance/0/100,0,-5,0\n", "nothing scores above 0", null },
        { "action/condition,Skill/1,Idle/1\nTargetInDistance/0/100,50,10\n", "a skill the hero lacks cannot act", "Idle/1" },
        { "action/condition,Idle/1,Idle/2\nTargetInDistance/0/100,10,20\nTargetInDistance/0/100,30,\n", "a repeated row is ignored", "Idle/2" },
        { "action/condition,Idle/1,Idle/2\nTargetInDistance/0/100,10,20\nTargetInDistance/0/1,30,\n", "a row that fails gives nothing", "Idle/2" },
        { "action/condition,Idle/1,Idle/2\nTargetInDistance/0/100,10,20\nTargetInDistance/0/50,15,-20\n", "a negative cell lowers", "Idle/1" },
    };

    [Theory, MemberData(nameof(Choices))]
    public void TheScorerChoosesTheBestActionThatCanAct(string table, string why, string? chosen)
    {
        using var arena = new BotArena(table);
        var (hero, bot) = arena.Hero();
        arena.Mode.SpawnDummy(0, 2f);
        var action = bot.Calculation!.CalculateChooseActionAI(hero);
        Assert.True(chosen == Describe(action), $"{why}: chose {Describe(action) ?? "nothing"}");
    }

    [Fact]
    public void AFailedActionScoresZeroWhateverItsRowsGive()
    {
        using var arena = new BotArena("action/condition,Skill/1,Idle/1\nTargetInDistance/0/100,50,10\n");
        var (hero, bot) = arena.Hero();
        arena.Mode.SpawnDummy(0, 2f);
        bot.Calculation!.CalculateChooseActionAI(hero);
        // The hero lacks skill 1, so its 50 points are replaced by 0 instead of being kept and
        // passed over.
        Assert.Equal([0f, 10f], bot.Calculation.LastScores);
    }

    /// <summary>
    /// The dummy is 2 away, so the 200 to 300 band fails first and the miss flag is never read. In
    /// the second table the Idle/1 cell tests the flag, uses it up and earns 10; the Idle/2 cell
    /// then tests the same row again, finds the flag gone and gets 0 instead of 20. Changing the
    /// order of conditions or columns therefore changes scores.
    /// </summary>
    public static TheoryData<string, bool, float[]> Flags => new()
    {   // table, whether the target's miss flag is left, the scores
        { "action/condition,Idle/1,Idle/2\nTargetInDistance/200/300&NormalAttackMissTarget,10,20\n", true, [0f, 0f] },
        { "action/condition,Idle/1,Idle/2\nTargetInDistance/0/300&NormalAttackMissTarget,10,20\n", false, [10f, 0f] },
    };

    [Theory, MemberData(nameof(Flags))]
    public void ARowStopsAtItsFirstFailedConditionAndAFlagIsTakenByTheFirstCellThatTestsIt(string table, bool flagLeft, float[] scores)
    {
        using var arena = new BotArena(table);
        var (hero, bot) = arena.Hero();
        var dummy = arena.Mode.SpawnDummy(0, 2f);
        dummy.DoesNormalAttackMiss = true;
        bot.Calculation!.CalculateChooseActionAI(hero);
        Assert.Equal(flagLeft, dummy.DoesNormalAttackMiss);
        Assert.Equal(scores, bot.Calculation.LastScores);
    }

    [Fact]
    public void AMissingTableOrAHeroOutsideTheSixLeavesAnEmptyScorer()
    {
        // The only level row is 7 and takes any elo, which is where the 7 at the end of the
        // expected path comes from.
        using var arena = new BotArena(heroTable: null, levels: "level,elo,delay\n7,~,0~0\n");
        var (hero, bot) = arena.Hero(mode: Game.Battle.Modes.TypeMode.TrainingMode);
        arena.Mode.SpawnDummy(0, 2f);
        Assert.Null(bot.Calculation!.HeroAIData);
        Assert.Equal("PVP/heroes_ai/hero_0_0_7", bot.Calculation.HeroTablePath);
        Assert.Null(bot.Calculation.CalculateChooseActionAI(hero));
        // Hero ids run from 0 to 5, so 9 must give an empty scorer and not throw.
        var stranger = new CalculationChooseActionAI(9, AiMode.Pvp, 0);
        Assert.Empty(stranger.Actions);
        Assert.Equal("", stranger.HeroTablePath);
    }

    /// <summary>
    /// An Idle is told apart by its parameter, since a table may hold several; another action is
    /// named by its type alone. Null stays null so that it can be compared with a case expecting no
    /// choice.
    /// </summary>
    private static string? Describe(ActionAI? action) => action switch
    {
        null => null,
        Idle => $"Idle/{action.Params[0]}",
        _ => action.ActionAIType.ToString(),
    };
}
