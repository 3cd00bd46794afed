using System.Globalization;
using System.Xml.Linq;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The suite runs as shard projects, each finding its share of these tests: a shard left out of the count, or a share
/// that drops or doubles a case, would change the run unseen while every run stays green.
/// </summary>
public sealed class TestShardsTests
{
    private static readonly string ShardsFolder = Path.Combine(Repository.Root(), "tests", "Game.Tests.Shards");

    private static int ShardCount() =>
        int.Parse(XDocument.Load(Path.Combine(ShardsFolder, "GameTestShard.props")).Descendants("GameTestShardCount").Single().Value, CultureInfo.InvariantCulture);

    [Fact]
    public void EveryShardProjectIsCountedAndNamedByItsPlace()
    {
        var projects = Directory.GetFiles(ShardsFolder, "*.csproj", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).Order().ToList();

        Assert.Equal(Enumerable.Range(1, ShardCount()).Select(i => $"Game.Tests.Shard{i}").Order(), projects);
    }

    [Fact]
    public void TheShardsTogetherHoldEveryTestOnce()
    {
        var suite = typeof(TestShardsTests).Assembly;
        var count = ShardCount();
        var whole = TestSuiteFramework.Discover(suite, shard: null);
        var shared = Enumerable.Range(1, count).SelectMany(i => TestSuiteFramework.Discover(suite, new TestShard(i, count))).ToList();

        AssertEachOnce(whole, shared);
    }

    public static TheoryData<int> ShardCounts() => [.. Enumerable.Range(1, 12)];

    // Any count deals alike: a class of many cases dealt by their hash, and a class of slow cases dealt by their cost.
    [Theory]
    [MemberData(nameof(ShardCounts))]
    public void AnyNumberOfShardsHoldsEachCaseOfAClassOnce(int count)
    {
        var suite = typeof(TestShardsTests).Assembly;
        var hashed = typeof(Foundation.FormatTests).FullName!;
        var costed = typeof(Ui.Hud.BattleViewWindowTests).FullName!;
        Assert.Contains(TestCosts.Of(suite).Methods, m => m.Method.StartsWith(costed + ".", StringComparison.Ordinal));
        foreach (var name in new[] { hashed, costed })
        {
            var whole = TestSuiteFramework.Discover(suite, shard: null, name);
            var shared = Enumerable.Range(1, count).SelectMany(i => TestSuiteFramework.Discover(suite, new TestShard(i, count), name)).ToList();

            AssertEachOnce(whole, shared);
        }
        Assert.True(TestSuiteFramework.Discover(suite, shard: null, hashed).Count > count, $"{hashed} has too few cases to deal to {count} shards.");
    }

    // The heaviest go to different shards and the lighter fill in after them, rather than wherever their names fall.
    [Fact]
    public void SlowCasesAreDealtByTheirTime()
    {
        var costs = TestCosts.Parse(["# a note", "100 1 A.Slowest", "", "60 1 A.Slow", "50 1 A.Middle", "20 2 A.Quick"]);

        Assert.Equal([120, 130], costs.Loads(2));
        Assert.NotEqual(costs.ShardOf("A.Slowest#0", 2), costs.ShardOf("A.Slow#0", 2));
        Assert.Equal(costs.ShardOf("A.Slow#0", 2), costs.ShardOf("A.Middle#0", 2));
        Assert.Equal([100, 60, 50, 40], costs.Loads(4));
        Assert.Null(costs.ShardOf("A.Quick#2", 2));
        Assert.Null(costs.ShardOf("A.Other#0", 2));
        Assert.Equal(new TestShard(1, 2).Holds("A.Slowest#0", costs), !new TestShard(2, 2).Holds("A.Slowest#0", costs));
    }

    // A renamed or removed slow test left on the list would hold a shard's time for nothing.
    [Fact]
    public void EveryCostListedNamesATestOfTheSuite()
    {
        var suite = typeof(TestShardsTests).Assembly;
        var costs = TestCosts.Of(suite).Methods;
        var missing = costs.Where(m =>
        {
            var dot = m.Method.LastIndexOf('.');
            var method = suite.GetType(m.Method[..dot])?.GetMethod(m.Method[(dot + 1)..]);
            return method?.IsDefined(typeof(FactAttribute), inherit: true) != true;
        }).Select(m => m.Method);

        Assert.NotEmpty(costs);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("1 A.Method")]
    [InlineData("x 1 A.Method")]
    [InlineData("-1 1 A.Method")]
    [InlineData("1 0 A.Method")]
    [InlineData("1 1 A.Method extra")]
    public void ABrokenCostLineIsRefused(string line) => Assert.Throws<FormatException>(() => TestCosts.Parse([line]));

    private static void AssertEachOnce(IReadOnlyList<string> whole, List<string> shared)
    {
        Assert.NotEmpty(whole);
        Assert.Equal(whole.Count, whole.Distinct().Count());
        Assert.Empty(shared.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Equal(whole.Order(StringComparer.Ordinal), shared.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("1/1", 1, 1)]
    [InlineData("3/10", 3, 10)]
    public void AShardReadsItsPlaceAndCount(string text, int index, int count) =>
        Assert.Equal(new TestShard(index, count), TestShard.Parse(text));

    [Theory]
    [InlineData("0/10")]
    [InlineData("11/10")]
    [InlineData("3")]
    [InlineData("a/b")]
    public void AShardOutOfRangeIsRefused(string text) => Assert.Throws<FormatException>(() => TestShard.Parse(text));
}
