using System.Reflection;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The suite runs as shard projects; a shard left out of the count would drop its share of the tests unseen.</summary>
public sealed class TestShardsTests
{
    [Fact]
    public void EveryShardProjectIsCountedAndNamedByItsPlace()
    {
        var shards = Path.Combine(Repository.Root(), "tests", "Game.Tests.Shards");
        var projects = Directory.GetFiles(shards, "*.csproj", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).Order().ToList();
        var count = TestShard.Declared(Assembly.GetExecutingAssembly()).Count;

        Assert.Equal(Enumerable.Range(1, count).Select(i => $"Game.Tests.Shard{i}").Order(), projects);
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
