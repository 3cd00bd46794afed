/*
 * Checks small shared helpers: enum parsing, list splitting, colour text, saturating arithmetic,
 * list replacement and random draws. The first class calls pure functions and needs no setup. The
 * random tests each start a host before drawing, because the draws follow the host's seed, and
 * dispose it afterwards. Their shared collection keeps xUnit from running them in parallel with
 * other tests in it, so hosts do not overlap.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class HelperTests
{
    public enum Element
    {
        None = 0,
        Fire = 1,
        Water = 2,
        /// <summary>
        /// The gap before 300 proves that helpers work with the enum's values and not with
        /// positions.
        /// </summary>
        Wind = 300,
    }

    /// <summary>
    /// Numeric text is read as the value, so "300" gives Wind. Unknown, empty and null text give
    /// the member with value zero.
    /// </summary>
    [Theory]
    [InlineData("fire", Element.Fire)]
    [InlineData("WATER", Element.Water)]
    [InlineData("300", Element.Wind)]
    [InlineData("earth", Element.None)]
    [InlineData("", Element.None)]
    [InlineData(null, Element.None)]
    public void ParseEnumIgnoresCaseAndFallsBackToZero(string? text, Element expected) =>
        Assert.Equal(expected, XMathf.ParseEnum<Element>(text));

    [Fact]
    public void ForEachEnumWalksValuesInAscendingOrder()
    {
        var seen = new List<Element>();
        UtilityGame.ForEachEnum<Element>(seen.Add);
        // A null callback is accepted and adds nothing, so the list still holds one pass of four
        // values.
        UtilityGame.ForEachEnum<Element>(null);
        Assert.Equal([Element.None, Element.Fire, Element.Water, Element.Wind], seen);
    }

    [Fact]
    public void SplitStringToListReadsNumbersInTheInvariantCulture()
    {
        var previous = Thread.CurrentThread.CurrentCulture;
        // In German the dot is a group separator, so "1.5" would be read as 15 if the current
        // culture were used.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal([1.5f, 2f, -3.25f], XMathf.SplitStringToList<float>("1.5~2~-3.25", ','));
            Assert.Equal([1, 2], XMathf.SplitStringToList<int>("1~2"));
            // An empty item between two separators throws; it is neither skipped nor read as zero.
            Assert.ThrowsAny<Exception>(() => XMathf.SplitStringToList<int>("1~~2"));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Channels are clamped to 0..1, scaled by 255 and cut: 0.5 gives 127.5, then 127 = 7F, and
    /// 0.999 gives 254.7, then 254 = FE.
    /// </summary>
    public static TheoryData<float, float, float, string> Hexes => new()
    {
        { 1f, 0.5f, 0f, "FF7F00" },
        { -1f, 2f, 0.999f, "00FFFE" },
    };

    [Theory]
    [MemberData(nameof(Hexes))]
    public void ToRGBHexCutsEachChannel(float r, float g, float b, string expected)
    {
        // Alpha 0.3 leaves no trace in the six digits.
        Assert.Equal(expected, XMathf.ToRGBHex(new Color(r, g, b, 0.3f)));
        Assert.Equal("[" + expected + "]x[-]", XMathf.ToNGUITextFormat("x", new Color(r, g, b)));
    }

    /// <summary>
    /// A negative origin counts as zero, so -50 + 10 gives 10. The added amount may be negative and
    /// may take the result below zero. The last row lands exactly on the maximum without
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 1, 2147483647)]
    [InlineData(-50, 10, 10)]
    [InlineData(5, -10, -5)]
    [InlineData(2147483000, 647, 2147483647)]
    public void CheckedAddOfIntsSaturates(int origin, int add, int expected) =>
        Assert.Equal(expected, ValueChecking.CheckedAdd(origin, add));

    [Theory]
    [InlineData(long.MaxValue, 1L, long.MaxValue)]
    [InlineData(-7L, 3L, 3L)]
    [InlineData(10L, -20L, -10L)]
    public void CheckedAddOfLongsSaturates(long origin, long add, long expected)
    {
        Assert.Equal(expected, ValueChecking.CheckedAdd(origin, add));
        // The cast selects a call with an int amount, which must agree with the long one; the
        // amounts in the rows fit an int.
        Assert.Equal(expected, ValueChecking.CheckedAdd(origin, (int)add));
    }

    /// <summary>
    /// An overflowing product gives long.MaxValue even when the multiplier is negative. A negative
    /// origin again counts as zero, so -4 * 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue / 2, 3, long.MaxValue)]
    [InlineData(long.MaxValue / 2, -3, long.MaxValue)]
    [InlineData(-4L, 5, 0L)]
    [InlineData(4L, -5, -20L)]
    public void CheckedMultiSaturatesInEitherDirection(long origin, int multi, long expected) =>
        Assert.Equal(expected, ValueChecking.CheckedMulti(origin, multi));

    [Fact]
    public void ReplaceHelpers()
    {
        List<int> list = [1, 2, 1, 3];
        // On a list, Replace changes the first match only and returns its index, or -1 when
        // nothing matches.
        Assert.Equal(-1, list.Replace(9, 0));
        Assert.Equal([1, 2, 1, 3], list);
        Assert.Equal(0, list.Replace(1, 7));
        Assert.Equal([7, 2, 1, 3], list);
        // This gives [1, 2, 1, 3], so the next call has two matches to change.
        list.ReplaceAll(7, 1);
        list.ReplaceAll(1, 5);
        Assert.Equal([5, 2, 5, 3], list);
        List<int> source = [1, 2, 1];
        // AsEnumerable selects the sequence version, which replaces every match and returns a
        // sequence instead of an index.
        Assert.Equal([0, 2, 0], source.AsEnumerable().Replace(1, 0));
        Assert.Throws<ArgumentNullException>("source", () => ((List<int>)null!).Replace(1, 2));
    }
}

[Collection(SceneCollection.Name)]
public sealed class RandNumberTests
{
    [Fact]
    public void IntegerDrawsStayInTheirRange()
    {
        using var game = HeadlessGame.Start();
        for (var i = 0; i < 200; i++)
        {
            // The upper bound is excluded, so (0, 1) can only give 0. Equal bounds are allowed and
            // return that bound; reversed bounds throw.
            Assert.Equal(5, RandNumber.Random(5, 5));
            Assert.Equal(0, RandNumber.Random(0, 1));
            Assert.InRange(RandNumber.Random(-3, 4), -3, 3);
        }
        Assert.Throws<ArgumentException>(() => RandNumber.Random(3, 2));
    }

    [Fact]
    public void FloatDrawsCountFromTheFirstBound()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(2f, RandNumber.Random(2f, 2f));
        for (var i = 0; i < 200; i++)
        {
            // Floats accept reversed bounds. The first bound can be drawn and the second cannot,
            // so the range is above 0 up to 1, and float.Epsilon is the smallest value above 0.
            Assert.InRange(RandNumber.Random(1f, 0f), float.Epsilon, 1f);
            Assert.InRange(RandNumber.Random01(), 0f, 1f);
        }
    }

    [Fact]
    public void UniqueListRepeatsOnlyWhenTheRangeIsTooSmall()
    {
        using var game = HeadlessGame.Start();
        // Three values cannot fill five places without repeats. When the count equals the range,
        // each value comes exactly once.
        var repeats = XMathf.GetRandomListUnique(5, 0, 3);
        Assert.Equal(5, repeats.Count);
        Assert.All(repeats, n => Assert.InRange(n, 0, 2));
        Assert.Equal([0, 1, 2], XMathf.GetRandomListUnique(3, 0, 3).Order());
    }

    [Fact]
    public void GetRateIdReadsRatesAsRunningTotals()
    {
        using var game = HeadlessGame.Start();
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            // The list is rebuilt on each pass because GetRateId sorts it in place. Sorted running
            // totals of 0.2, 0.5 and 1 give ids 1, 2 and 3 shares of 0.2, 0.3 and 0.5.
            var rows = new List<RateItem> { new() { idItem = 3, rate = 1f }, new() { idItem = 1, rate = 0.2f }, new() { idItem = 2, rate = 0.5f } };
            seen.Add(UtilityGame.GetRateId(rows));
            Assert.Equal([0.2f, 0.5f, 1f], rows.Select(r => r.rate));
        }
        Assert.Equal([1, 2, 3], seen.Order());
        Assert.Equal(0, UtilityGame.GetRateId([]));
    }

    [Fact]
    public void ASeededHostReplaysItsDraws()
    {
        List<int> Draws()
        {
            using var host = new GameHost(new HeadlessPlatform(1f / 60f), new HostOptions { Seed = 1234 });
            // The spread builds the full list before the host is disposed; a lazy sequence would
            // draw after its end.
            return [.. Enumerable.Range(0, 10).Select(_ => RandNumber.Random(0, 1000))];
        }
        Assert.Equal(Draws(), Draws());
    }
}
