/*
 * Times one weighted draw per call from a fixed slot list and record, moving only the uniform
 * number between calls.
 */
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Events.Gacha;
using Game.Save;

namespace Bench;

/// <summary>The gray gacha's draw over fourteen weighted slots with locks and won slots left out.</summary>
[MemoryDiagnoser]
public class GachaDrawBenchmarks
{
    private const int Slots = 14;

    private readonly List<EventGrayGachaData> _slots = [];
    private readonly UserDataEventGrayGacha _record = new() { numberRoll = 2, idRollAlready = [0, 3, 5] };
    private float _uniform;

    [GlobalSetup]
    public void Setup()
    {
        var running = 0f;
        for (var i = 0; i < Slots; i++)
        {
            // Rates are cumulative: 14, 27, 39 and so on up to 105.
            running += Slots - i;
            _slots.Add(new EventGrayGachaData { id = i, rate = running, lockTurn = i >= 10 ? 3 : 0 });
        }
    }

    [Benchmark]
    public int Draw()
    {
        // Climbs by 0.031 to about 0.992, then restarts at 0, so it stays below 1.
        _uniform = _uniform >= 0.97f ? 0f : _uniform + 0.031f;
        return GrayGachaRules.Draw(_slots, _record, _record.numberRoll + 1, _uniform);
    }
}
