using BenchmarkDotNet.Attributes;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Tests.Battle;

namespace Bench.Battle;

/// <summary>
/// The hero on autoplay with its ultimate's pet and the summoner out, against 30 enemies, headless: one
/// operation is five seconds of game time (250 frames of 0.02 s), so 5 s over the mean is the speed-up
/// over real time.
/// </summary>
[MemoryDiagnoser]
public class AutoPetsBenchmarks : IDisposable
{
    private const int Frames = 250;
    private const int WarmUpFights = 30;
    private EnemyArena _arena = null!;

    /// <summary>
    /// Whole fights first, so the timed ones run the code a long battle runs: each iteration builds a fresh
    /// arena, and the few warm-up iterations of a short job leave much of the fight's code at the runtime's
    /// first, unoptimised tier. The runtime optimises in the background, and on a busy machine that thread
    /// waits its turn: with the process held to one core the fights got faster for some twenty of them.
    /// </summary>
    [GlobalSetup]
    public void WarmUp()
    {
        for (var i = 0; i < WarmUpFights; i++)
        {
            SetUp();
            _arena.Game.RunFrames(Frames);
            TearDown();
        }
        // The optimised code is compiled in the background; give it a moment to land.
        Thread.Sleep(500);
    }

    [IterationSetup]
    public void SetUp()
    {
        _arena = new EnemyArena();
        var hero = _arena.Hero(x: -6f);
        for (var i = 0; i < 30; i++)
        {
            // Tough enough to last the five seconds; they fight back.
            _arena.Enemy(id: i % 7, level: 20, x: -2f + i * 0.4f);
        }
        AutoplayBot.SetAuto(AutoplayBot.AttachToPlayer(hero, TypeMode.PVEMode), autoAttack: true, autoSkill: true);
        _ = _arena.Mode.SpawnPet(hero) ?? throw new InvalidOperationException("The hero's pet did not come.");
        _ = _arena.Mode.SpawnSummoner(isEnemy: false) ?? throw new InvalidOperationException("The summoner did not come.");
        _arena.Game.RunFrames(2);
        // Building an arena leaves a lot behind; collect it now so no collection runs into the timed fight.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [IterationCleanup]
    public void TearDown() => _arena.Dispose();

    public void Dispose()
    {
        _arena?.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public int FiveSecondsOnAutoWithTwoPets()
    {
        _arena.Game.RunFrames(Frames);
        return _arena.Mode.listEnemies.Count;
    }
}
