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
    private EnemyArena _arena = null!;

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
