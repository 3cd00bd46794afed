/*
 * Tests the generator of ladder opponents with a fixed seed and a tiny design, so that each
 * outcome can be listed by hand. Bots builds a generator, Player the person it is matched to, and
 * Many draws a long run of bots from one generator. Most tests collect the distinct results and
 * compare them with the complete expected set, which catches both a value out of range and a value
 * that can't be reached. Others call Generate for a whole season's bots, or the skill, name and
 * accessory draws directly.
 */
using System.Text.Json;
using Game.Data;
using Game.Net;
using Game.Save;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The ladder's bots on a seeded generator and a small design: levels and skills for a player's level, every hero,
/// ranks between crossed bounds, names when every one is taken, accessories of the rarity the player wears.
/// </summary>
public sealed class LadderBotsTests
{
    /// <summary>
    /// Has to be large enough for each allowed outcome to turn up, because several tests require
    /// the full set and not just legal values.
    /// </summary>
    private const int Draws = 300;
    private static readonly string[] _firsts = ["Aren", "Bryn"];
    private static readonly string[] _lasts = ["Ashford", "Blackwood"];

    /// <summary>Two first and two last names, <paramref name="ranks"/> ladder ranks, four accessories, battle point = level x 10.</summary>
    public static LadderBotDesign Design(int ranks, int firstNames = 2, int lastNames = 2) => new(
        _firsts[..firstNames],
        _lasts[..lastNames],
        ranks,
        new Dictionary<int, AccessoryData>
        {
            [1] = new() { id = 1, rarity = 0, levelRequired = 0 },
            [2] = new() { id = 2, rarity = 0, levelRequired = 0, heroIDRequired = [3] },
            [3] = new() { id = 3, rarity = 1, levelRequired = 0 },
            [4] = new() { id = 4, rarity = 0, levelRequired = 50 },
        },
        static snapshot => snapshot.l * 10);

    /// <summary>
    /// Each call starts the random sequence afresh from its seed, so results repeat from run to run
    /// and don't depend on the other tests.
    /// </summary>
    private static LadderBots Bots(int seed = 3, int ranks = 10, int firstNames = 2, int lastNames = 2) =>
        new(new Random(seed), Design(ranks, firstNames, lastNames));

    private static DataUser Player(int level, int rank = 0, params int[] accessories) => new()
    {
        dt = new DataPlayerInGamePlay { id = "local-p0", n = "Mira", l = level, w = 10, a = 498, r = 0, v = 3, e = 50, al = [.. accessories] },
        dtl = new DataLadder { id = "local-p0", rk = rank },
    };

    /// <summary>
    /// Evaluated lazily: going through the result twice would draw new bots. Callers that need
    /// several passes store it in a list first.
    /// </summary>
    private static IEnumerable<DataUser> Many(LadderBots bots, DataUser player, int season = 5) =>
        Enumerable.Range(0, Draws).Select(i => bots.GetBotRandom(player, "bot:1-1:0", 0, season));

    /// <summary>
    /// The rows fit 70% to 125% of the player's level, held between 4 and 499. Level 10 gives 7 to
    /// 12, with 12.5 cut down; level 499 gives 350, from 349.3 rounded up, to the cap; level 3 lies
    /// wholly below 4 and gives 4.
    /// </summary>
    public static TheoryData<int, int, int> Levels => new()
    {
        // player's level, lowest and highest bot level
        { 3, 4, 4 },
        { 10, 7, 12 },
        { 499, 350, 499 },
    };

    [Theory, MemberData(nameof(Levels))]
    public void ABotsLevelIsNearThePlayersAndWithinFourTo499(int level, int lowest, int highest)
    {
        var bots = Many(Bots(), Player(level)).ToList();

        Assert.All(bots, bot => Assert.InRange(bot.dt.l, lowest, highest));
        Assert.Contains(bots, bot => bot.dt.l == lowest);
        Assert.All(bots, bot => Assert.Equal(bot.dt.l * 10, bot.dt.po));
        // These three stay within five of the player's 10, 498 and 0, but not above 499 or below
        // 0, hence 493 to 499 and 0 to 5.
        Assert.All(bots, bot => Assert.True(bot.dt.w is >= 5 and <= 15 && bot.dt.a is >= 493 and <= 499 && bot.dt.r is >= 0 and <= 5, $"{bot.dt.w} {bot.dt.a} {bot.dt.r}"));
    }

    /// <summary>
    /// A random draw usually excludes its upper bound, so the last hero is the one an off-by-one
    /// would lose.
    /// </summary>
    [Fact]
    public void EveryHeroIsDrawnTheLastOneIncluded()
    {
        var heroes = Many(Bots(), Player(20)).Select(bot => bot.dt.h).ToHashSet();

        Assert.Equal([0, 1, 2, 3, 4, 5], heroes.Order());
    }

    /// <summary>
    /// The rows fit a draw from one below the player's rank, at least 0, up to but not including a
    /// ceiling: the smaller of the season and the table's size less one. Rank 0 in season 5 with 3
    /// ranks draws from 0 to below 2, so 0 or 1. Rank 5 in season 2 has a floor of 4 above its
    /// ceiling of 2, and then the ceiling itself is the result.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Ranks => new()
    {
        // player's rank, season, ranks in the table, the ranks bots get
        { 5, 2, 10, [2] },
        { 4, 1, 10, [1] },
        { 3, 3, 10, [2] },
        { 9, 20, 10, [8] },
        { 0, 1, 10, [0] },
        { 0, 5, 3, [0, 1] },
        { 2, 5, 1, [0] },
    };

    [Theory, MemberData(nameof(Ranks))]
    public void ARankComesFromBelowThePlayersToTheSeasonsCeilingAndCrossedBoundsGiveTheCeiling(int rank, int season, int ranks, int[] expected)
    {
        var got = Many(Bots(ranks: ranks), Player(20, rank), season).Select(bot => bot.dtl.rk).ToHashSet();

        Assert.Equal(expected, got.Order());
    }

    /// <summary>
    /// Season 5 yields 0 and 1, so in these rows two is a bound the draw stays below, not a value
    /// it returns.
    /// </summary>
    [Theory, InlineData(1, new[] { 0 }), InlineData(2, new[] { 0 }), InlineData(5, new[] { 0, 1 })]
    public void LossMarksGrowWithTheSeasonToTwoAtMost(int season, int[] expected) =>
        Assert.Equal(expected, Many(Bots(), Player(20), season).Select(bot => bot.dtl.wa).ToHashSet().Order());

    /// <summary>
    /// The budget is the level times 1.2, cut down: 3 gives 3 and 30 gives 36. The pair limit fits
    /// a fifth of the level with a cap of ten, so 30 gives 6, and 60 gives 10, not 12.
    /// </summary>
    public static TheoryData<int, int, int> Skills => new()
    {
        // player's level, pairs at most, the level budget
        { 3, 0, 3 },
        { 5, 1, 6 },
        { 30, 6, 36 },
        { 60, 10, 72 },
    };

    [Theory, MemberData(nameof(Skills))]
    public void SkillsWalkTheTreeWithinTheLevelsBudget(int level, int pairs, int budget)
    {
        var bots = Bots();
        var tree = bots.listTreeSkillPVP;
        for (var draw = 0; draw < Draws; draw++)
        {
            var skills = bots.GetSkill(level);

            // The list is flat and alternates skill id and points, so an odd count would mean a
            // broken pair.
            Assert.Equal(0, skills.Count % 2);
            Assert.InRange(skills.Count / 2, pairs == 0 ? 0 : 1, pairs);
            Assert.True(skills.Where((_, i) => i % 2 == 1).Sum() <= budget, string.Join(",", skills));
            Assert.All(skills.Where((_, i) => i % 2 == 1), points => Assert.InRange(points, 1, 9));
            for (var i = 2; i < skills.Count; i += 2)
            {
                // An id is the tree index times 100. Each skill must be a direct successor of the
                // one before it: after id 200, the next must be listed under tree[2].
                Assert.Contains(tree[skills[i - 2] / 100].next, node => node.indexSkill * 100 == skills[i]);
            }
            if (skills.Count > 0)
            {
                Assert.Equal(0, skills[0]);
            }
        }
    }

    /// <summary>
    /// Twenty entries are ten pairs. Not each draw gets there, because high points can use up the
    /// budget of 72 first, so one full list among the draws is enough.
    /// </summary>
    [Fact]
    public void ALevelSixtyPlayersBotsHaveTenSkillsWhenTheBudgetLasts()
    {
        var bots = Bots();

        Assert.Contains(Enumerable.Range(0, Draws).Select(_ => bots.GetSkill(60)), skills => skills.Count == 20);
    }

    [Fact]
    public void BotsTakeDifferentNamesAndOnceEveryNameIsTakenTheirIds()
    {
        var player = Player(20);
        var standing = new DataLadderOfPlayer { id = player.dtl.id };

        // Two first and two last names make exactly four combinations, so four bots must use all
        // of them. With one of each, the second bot finds no free name and shows its id instead.
        var four = Bots().Generate(["b0", "b1", "b2", "b3"], player.dt, standing, 3);
        var crowded = Bots(firstNames: 1, lastNames: 1).Generate(["b0", "b1"], player.dt, standing, 3);

        Assert.Equal(4, four.Select(bot => bot.dt.n).Distinct().Count());
        Assert.All(four, bot => Assert.Matches("^(Aren|Bryn) (Ashford|Blackwood)$", bot.dt.n));
        Assert.Equal(["Aren Ashford", "b1"], crowded.Select(bot => bot.dt.n));
        // Index 0 is the sole combination here and is passed as taken, so the answer is -1.
        Assert.Equal(-1, Bots(firstNames: 1, lastNames: 1).GetRandomIndexName([0]));
    }

    /// <summary>
    /// With nothing pushed, the fallback is the design's value for the player's own level, 20 x 10
    /// = 200.
    /// </summary>
    public static TheoryData<int, int> Pushed => new()
    {
        // the battle point the server holds for the player (0: none yet), the point every bot of the season stands at
        { 1500, 1500 },
        { 0, 200 },
    };

    [Theory, MemberData(nameof(Pushed))]
    public void TheSeasonsBotsStandAtThePushedBattlePointNotAtTheirOwnDraw(int pushed, int shown)
    {
        // A player of level 20: the design's battle point is 200, each bot's level is drawn from 14 to 25.
        var player = Player(20);

        var bots = Bots().Generate(["b0", "b1", "b2"], player.dt, new DataLadderOfPlayer { id = player.dtl.id, poh = pushed }, 3);

        Assert.All(bots, bot => Assert.Equal(shown, bot.dt.po));
        // Shows that the levels do differ, so the shared battle point can't come from each bot's
        // own level.
        Assert.Contains(bots, bot => bot.dt.l != 20);
    }

    [Fact]
    public void TheSameSeedMakesTheSameBots()
    {
        // Level 40 and rank 2, with one worn accessory (1 at level 3) and one empty slot, so both
        // kinds of slot are covered.
        var player = Player(40, 2, 1, 3, -1, 0);
        // Serialising turns the whole result into one string, so a difference in any written field
        // counts. Each call builds a new generator.
        string Made(int seed) => JsonSerializer.Serialize(
            new BotDataLadder { botOnthisSeason = Bots(seed).Generate(["b0", "b1", "b2"], player.dt, new DataLadderOfPlayer { rk = 2 }, 4) },
            NetJsonContext.Default.BotDataLadder);

        Assert.Equal(Made(11), Made(11));
        Assert.NotEqual(Made(11), Made(12));
    }

    /// <summary>
    /// A drawn accessory's level runs from one below the player's to two above, within 0 to 10: 5
    /// gives 4 to 7, and 9 gives 8 to 10. Accessory 2 needs hero 3, and 4 needs level 50. Accessory
    /// 3 is the sole one of its rarity, so a second slot of that rarity falls back to accessory 1.
    /// Half a pair or an unknown id leaves the slot empty.
    /// </summary>
    public static TheoryData<int[], int, int, string> Accessories => new()
    {
        // the player's pairs, the bot's level and hero, what each drawn pair may be (";" between pairs, "|" between choices)
        { [-1, 0], 20, 0, "-1,-1|1,0|1,1|1,2" },
        { [-1, 0], 20, 3, "-1,-1|1,0|1,1|1,2|2,0|2,1|2,2" },
        { [3, 5, 3, 5], 20, 0, "3,4|3,5|3,6|3,7;1,4|1,5|1,6|1,7" },
        { [1, 9], 60, 0, "1,8|1,9|1,10|4,8|4,9|4,10" },
        { [1], 20, 0, "-1,-1" },
        { [99, 1], 20, 0, "-1,-1" },
    };

    [Theory, MemberData(nameof(Accessories))]
    public void AccessoriesAreOfTheRarityTheBotMayWear(int[] own, int level, int hero, string expected)
    {
        var bots = Bots();
        var allowed = expected.Split(';').Select(pair => pair.Split('|').ToHashSet()).ToList();
        var seen = new HashSet<string>();
        for (var draw = 0; draw < Draws; draw++)
        {
            // The spread passes a new copy on each draw, so the player's pairs are the same each
            // time.
            var drawn = bots.GetRandomAccessories([.. own], level, hero);

            Assert.Equal(allowed.Count * 2, drawn.Count);
            for (var pair = 0; pair < allowed.Count; pair++)
            {
                var text = $"{drawn[pair * 2]},{drawn[(pair * 2) + 1]}";
                Assert.Contains(text, allowed[pair]);
                seen.Add(text);
            }
        }
        // Legal values alone aren't enough: each listed choice must also have been drawn at least
        // once.
        Assert.Equal(allowed.SelectMany(choices => choices).ToHashSet(), seen);
    }

    [Fact]
    public void AnEmptySlotStaysEmptyAboutHalfTheTime()
    {
        var bots = Bots();
        var empty = Enumerable.Range(0, 1000).Count(_ => bots.GetRandomAccessories([-1, 0], 20, 0)[0] == -1);

        // About 500 is expected, and chance strays by some 16, so these limits are wide. The fixed
        // seed makes the count the same on each run.
        Assert.InRange(empty, 400, 600);
    }
}
