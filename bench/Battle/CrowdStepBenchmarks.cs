using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Tests.Battle;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// One step of the crowd fight with the crowd held fixed: the hero's bot fights 10, 30 or 60 enemies in the
/// arena and everyone is put back at full health before each step, so every iteration times the same work
/// however long the run.
/// </summary>
[MemoryDiagnoser]
public class CrowdStepBenchmarks
{
    private HeadlessGame _game = null!;
    private CrowdFight _fight = null!;

    [Params(10, 30, 60)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, contentRoot: HostOptions.FindContentRoot(), seed: BattleSpeed.Seed);
        _fight = new CrowdFight(_game.Host, Enemies, level: 20);
        TieredWarmUp.Run(500, () => Step());
        if (_fight.Hero.isDead || _fight.Enemies.Exists(e => e.isDead))
        {
            throw new InvalidOperationException("The crowd did not hold: someone fell while everyone was kept standing.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int Step()
    {
        _fight.KeepStanding();
        _fight.Step();
        return _fight.Mode.listEnemies.Count;
    }
}
