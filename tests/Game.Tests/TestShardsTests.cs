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

    // Any count deals alike: a class of many cases, dealt to one to twelve shards.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(12)]
    public void AnyNumberOfShardsHoldsEachCaseOfAClassOnce(int count)
    {
        var suite = typeof(TestShardsTests).Assembly;
        var name = typeof(Foundation.FormatTests).FullName!;
        var whole = TestSuiteFramework.Discover(suite, shard: null, name);
        var shared = Enumerable.Range(1, count).SelectMany(i => TestSuiteFramework.Discover(suite, new TestShard(i, count), name)).ToList();

        Assert.True(whole.Count > count, $"{name} has {whole.Count} cases, too few to deal to {count} shards.");
        AssertEachOnce(whole, shared);
    }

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
