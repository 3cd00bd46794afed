using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Save;

namespace Bench;

/// <summary>One earning of the amazing event's score: a plain rule, a capped one (its entry found, not made) and a drawn one.</summary>
[MemoryDiagnoser]
public class AmazingScoreBenchmarks
{
    private readonly Random _random = new(3);
    private readonly EventAmazingData _plain = new() { id = 4, amount = 1 };
    private readonly EventAmazingData _capped = new() { id = 0, amount = 1, max = int.MaxValue };
    private readonly EventAmazingData _drawn = new() { id = 2, amount = 5, amountMax = 8 };
    private UserDataEventAmazing _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        _record = new UserDataEventAmazing();
        _record.EarnScore(_capped, 1, _random);
    }

    [Benchmark]
    public int EarnPlain() => _record.EarnScore(_plain, 1, _random);

    [Benchmark]
    public int EarnCapped() => _record.EarnScore(_capped, 1, _random);

    [Benchmark]
    public int EarnDrawn() => _record.EarnScore(_drawn, 1, _random);
}
