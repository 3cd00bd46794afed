using System.Reflection;
using Xunit.Abstractions;

namespace TestSupport;

/// <summary>Which of <see cref="Count"/> shards an assembly is, from its <c>TestShard</c> metadata ("2/10"); one without it is whole.</summary>
public readonly record struct TestShard(int Index, int Count)
{
    public const string MetadataKey = "TestShard";

    public static TestShard Whole { get; } = new(1, 1);

    public static TestShard Of(IAssemblyInfo assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var loaded = (assembly as IReflectionAssemblyInfo)?.Assembly ?? Assembly.Load(new AssemblyName(assembly.Name));
        return Of(loaded);
    }

    /// <summary>Set to "1/1", one shard project runs every test: a focused run then builds that one project only.</summary>
    public const string OverrideVariable = "GAME_TEST_SHARD";

    public static TestShard Of(Assembly assembly) =>
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } asked ? Parse(asked) : Declared(assembly);

    /// <summary>The shard the assembly was built as, whatever a run asks.</summary>
    public static TestShard Declared(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var value = assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == MetadataKey)?.Value;
        return value is null ? Whole : Parse(value);
    }

    public static TestShard Parse(string value)
    {
        var parts = value.Split('/');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var index) || !int.TryParse(parts[1], out var count) || count < 1 || index < 1 || index > count)
        {
            throw new FormatException($"A test shard reads \"index/count\" with 1 <= index <= count, not \"{value}\".");
        }
        return new TestShard(index, count);
    }

    /// <summary>Whether the test of this full name runs here: a stable hash, so a test keeps its shard from run to run.</summary>
    public bool Holds(string testName) => Holds(testName, TestCosts.None);

    /// <summary>Whether the test of this full name runs here: dealt by its cost when <paramref name="costs"/> lists it, else by its hash.</summary>
    public bool Holds(string testName, TestCosts costs)
    {
        ArgumentNullException.ThrowIfNull(testName);
        ArgumentNullException.ThrowIfNull(costs);
        return (costs.ShardOf(testName, Count) ?? (int)(Fnv1a(testName) % (uint)Count)) == Index - 1;
    }

    private static uint Fnv1a(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = unchecked((hash ^ c) * 16777619u);
        }
        return hash;
    }
}
