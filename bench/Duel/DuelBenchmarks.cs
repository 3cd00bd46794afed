/*
 * Times ControlUIDuelMode.Merge on two lists filled once in Setup, 10 followed entries and 90
 * current ones. The three lists are fields, so building the inputs stays out of the measurement.
 */
using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Game.Net;
using Game.Save;
using Game.Ui.Duel;

namespace Bench.Duel;

/// <summary>The duel window's merge of followed and current opponents: 100 entries, a quarter of them in both lists.</summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class DuelBenchmarks
{
    private readonly List<OpponentFightData> _follower = [];
    private readonly List<OpponentFightData> _current = [];
    private readonly List<OpponentFightData> _result = [];

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < 10; i++)
        {
            _follower.Add(Entry(i));
        }
        for (var i = 0; i < 90; i++)
        {
            // Entries 0 to 2 reuse ids of followed players. From i = 3 the shift by 7 gives 10, up
            // to 96 at i = 89, clear of the followed 0 to 9, so 100 entries hold 97 distinct ids.
            _current.Add(Entry(i < 3 ? i : i + 7));
        }
    }

    [Benchmark]
    public int MergeHundred()
    {
        ControlUIDuelMode.Merge(_follower, _current, _result);
        return _result.Count;
    }

    private static OpponentFightData Entry(int n) => new() { df = new DataPlayerInGamePlay { id = "rival-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + "0" } };
}
