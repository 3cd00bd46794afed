using BenchmarkDotNet.Attributes;
using Game.Battle.Modes;
using Game.Tests.Battle;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// A frame of stage 1-2 with its HUD, 20 coins and a crowd of 10, 30 or 60 enemies closing on the hero. The
/// crowd walks in and strikes, but the hero and every enemy are put back at full health before each frame: the
/// field stays one fight, so every iteration times the same work however long the run.
/// </summary>
[MemoryDiagnoser]
public class StageCrowdBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerPVEMode _mode = null!;

    [Params(10, 30, 60)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = CampaignStageBenchmarks.StartStage(out _mode, Enemies);
        TieredWarmUp.Run(500, () => Frame());
        if (_mode.mController!.isDead || _mode.listEnemies.Count != Enemies || _mode.listEnemies.Exists(e => e.isDead))
        {
            throw new InvalidOperationException("The crowd did not hold: someone fell while everyone was kept standing.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int Frame()
    {
        CrowdFight.Refill(_mode.mController!);
        var enemies = _mode.listEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            CrowdFight.Refill(enemies[i]);
        }
        _game.RunFrames(1);
        return enemies.Count;
    }
}
