using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The questions every open test and period check asks of the shipped event rows: whether a kind has rows and how
/// many packs it has, over every kind.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class EventRowBenchmarks
{
    private static readonly LimitedEventType[] _kinds = Enum.GetValues<LimitedEventType>();
    private LimitedEventData _rows = new();

    [GlobalSetup]
    public void Setup() =>
        _rows = DynamicDataFile.Read(File.ReadAllText(Path.Combine(HostOptions.FindContentRoot(), "Configuration", "DynamicData", "dynamic_data_qk.dat"))).limitedEventData;

    /// <summary>One kind's answer: the total over all kinds divided by their number.</summary>
    [Benchmark(OperationsPerInvoke = 33)]
    public int IsHasDataPerKind()
    {
        var count = 0;
        foreach (var kind in _kinds)
        {
            count += _rows.IsHasData(kind) ? 1 : 0;
        }
        return count;
    }

    [Benchmark(OperationsPerInvoke = 33)]
    public int PackCountPerKind()
    {
        var count = 0;
        foreach (var kind in _kinds)
        {
            count += _rows.PackCount(kind);
        }
        return count;
    }
}
