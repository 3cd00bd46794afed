/*
 * Tests the weighted draw without a running game. IndexRandom turns weights into running sums and
 * picks the entry a roll falls on; BossAttackDraw repeats that until the pick is neither the last
 * nor a gated pattern, up to a cap. BossSetCheck refuses sets that leave the draw too little
 * choice. Rolls come from the tests, so each outcome is exact.
 */
using Game.Battle.Bosses;
using Xunit;

namespace Game.Tests.Battle.Bosses;

/// <summary>The weighted draw of a boss's next pattern: cumulative weights, no repeat, gates and the redraw cap.</summary>
public sealed class BossDrawTests
{
    /// <summary>
    /// Leaves the weights as given, which is the form BossSetCheck is handed; the draw needs the
    /// running sums made by Cumulative.
    /// </summary>
    private static IndexRandom[] Set(params (int Index, float Weight)[] entries) =>
        entries.Select(e => new IndexRandom(e.Index, e.Weight)).ToArray();

    private static IndexRandom[] Cumulative(params (int Index, float Weight)[] entries)
    {
        var set = Set(entries);
        IndexRandom.Init(set);
        return set;
    }

    /// <summary>
    /// The sums are 1, 1 + 1 = 2 and 2 + 2 = 4. Total is therefore the last sum, the upper end for
    /// a roll.
    /// </summary>
    [Fact]
    public void WeightsOneOneTwoBecomeOneTwoFour()
    {
        var set = Cumulative((0, 1f), (1, 1f), (2, 2f));
        Assert.Equal([1f, 2f, 4f], set.Select(e => e.random));
        Assert.Equal(4f, IndexRandom.Total(set));
    }

    /// <summary>
    /// With sums 1, 2 and 4, a roll equal to a sum still belongs to that entry: 1 picks 10 and
    /// 1.0001 picks 11. A roll of 4.5 passes the last sum and gives the fallback.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(1f, 10)]
    [InlineData(1.0001f, 11)]
    [InlineData(2f, 11)]
    [InlineData(2.0001f, 12)]
    [InlineData(4f, 12)]
    [InlineData(4.5f, -1)]
    public void TheFirstEntryWhoseSumReachesTheRollIsPicked(float r, int expected)
    {
        var set = Cumulative((10, 1f), (11, 1f), (12, 2f));
        Assert.Equal(expected, IndexRandom.Pick(set, r, fallback: -1));
    }

    public static TheoryData<string, float[], int, int[], int> Draws => new()
    {
        // what, rolls in turn, last pattern, gated patterns, drawn
        { "a fresh pick", [3f], -1, [], 2 },
        { "the last pattern is drawn again", [0.5f, 0.5f, 1.5f], 0, [], 1 },
        { "a gated pattern is drawn again", [3f, 0.5f], -1, [2], 0 },
        { "last and gated both refused", [0.5f, 3f, 1.5f], 0, [2], 1 },
    };

    /// <summary>
    /// In the last case the roll 0.5 picks 0, the last pattern; 3 picks 2, which is gated; 1.5
    /// picks 1 and is accepted.
    /// </summary>
    [Theory, MemberData(nameof(Draws))]
    public void ADrawRefusesTheLastAndTheGatedPattern(string what, float[] rolls, int last, int[] gated, int drawn)
    {
        var set = Cumulative((0, 1f), (1, 1f), (2, 2f));
        var turn = 0;
        // The script ignores the total it is given. Min repeats the final roll if the draw asks
        // for too many, so the count below reports that and no index error hides it.
        var index = BossAttackDraw.Draw(set, current: -1, last, _ => rolls[Math.Min(turn++, rolls.Length - 1)], gated.Contains);
        Assert.True(drawn == index, what);
        Assert.Equal(rolls.Length, turn);
    }

    public static TheoryData<string, (int, float)[], int, int[], int> Caps => new()
    {
        // what, set, last pattern, gated patterns, what the cap takes
        { "one usable pattern, the last: taken again", [(0, 1f), (1, 1f), (2, 3f)], 1, [0, 2], 1 },
        { "every pattern gated: the last drawn value stays", [(0, 1f), (1, 1f), (2, 3f)], 1, [0, 1, 2], 2 },
        { "a weightless entry is never taken", [(0, 1f), (1, 0f), (2, 3f)], 0, [2], 0 },
    };

    /// <summary>
    /// Patterns 0 and 2 gated leave only 1, so it is taken although it was the last. With all gated
    /// the drawn 2 stays. A weight of 0 rules out pattern 1, which leaves 0.
    /// </summary>
    [Theory, MemberData(nameof(Caps))]
    public void TheRedrawIsCappedAndThenTakesAUsablePattern(string what, (int, float)[] entries, int last, int[] gated, int taken)
    {
        var set = Cumulative(entries);
        var rolls = 0;
        // Every roll lands on the heaviest, last entry, which each case refuses.
        var index = BossAttackDraw.Draw(set, current: -1, last, total => { rolls++; return total; }, gated.Contains);
        Assert.True(taken == index, $"{what}: {index}");
        // The choice made after the cap must not ask for another roll.
        Assert.Equal(BossAttackDraw.MaxDraws, rolls);
    }

    public static TheoryData<string, (int, float)[], int, string> BadSets => new()
    {
        // what, set, patterns, the fault
        { "an empty set", [], 3, "boss 23 attackBite: is empty" },
        { "a negative weight", [(0, 1f), (1, -1f), (2, 1f)], 3, "entry 1 has a negative weight" },
        { "an index past the patterns", [(0, 1f), (3, 1f)], 3, "entry 1 names pattern 3, outside its 3 patterns" },
        { "one pattern twice", [(1, 1f), (1, 2f)], 3, "1 pattern(s) usable at full health" },
        { "the second pattern weightless", [(0, 1f), (1, 0f)], 3, "1 pattern(s) usable at full health" },
        { "the second pattern gated at full health", [(0, 1f), (2, 1f)], 3, "1 pattern(s) usable at full health" },
    };

    /// <summary>
    /// The range set is valid in each case, so the fault can come only from the bite set. Pattern 2
    /// counts as gated at full health, which is why 0 and 2 together leave one usable pattern.
    /// </summary>
    [Theory, MemberData(nameof(BadSets))]
    public void ASetTheDrawCannotServeIsRefusedWithTheBossId(string what, (int, float)[] bite, int patterns, string fault)
    {
        var range = Set((0, 1f), (1, 1f));
        var error = Assert.Throws<InvalidDataException>(() => BossSetCheck.ThrowIfInvalid(23, range, Set(bite), patterns, i => i == 2));
        Assert.True(error.Message.Contains(fault, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    /// <summary>
    /// Passing means not throwing. Two usable patterns in each set are enough, and an extra entry
    /// of weight 0 is allowed.
    /// </summary>
    [Fact]
    public void TwoUsablePatternsPassTheCheck() =>
        BossSetCheck.ThrowIfInvalid(7, Set((0, 1f), (1, 2f)), Set((1, 1f), (2, 1f), (0, 0f)), 3, _ => false);
}
