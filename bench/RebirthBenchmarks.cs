/*
 * Times two routes to the DashCooldown passive's value for rebirth level 4: straight through the
 * rebirth table, and through DesignHeroStats. Both first find the passive's level, then its value.
 */
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using TestSupport;

namespace Bench;

/// <summary>A god passive's strength for a reborn hero: the table's own look-ups, and through the stat summary's design rows.</summary>
[MemoryDiagnoser]
public class RebirthBenchmarks
{
    private HeadlessGame _game = null!;
    private RebirthData _rebirth = null!;
    private DesignHeroStats _design = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartWithDesignTables();
        // Read only after the design tables have been started, since the data comes from the
        // shared ObjectDataManager instance.
        _rebirth = ObjectDataManager.Instance!.rebirthData!;
        _design = new DesignHeroStats();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public float PassiveLookUp()
    {
        // A level below 1 gives 0 and skips the value look-up, so the benchmark covers both
        // look-ups only when the level is at least 1.
        var level = _rebirth.GetRebirthLeveData(4).GetSkillLevel((int)GodPassiveId.DashCooldown);
        return level >= 1 ? _rebirth.GetGodPassive(GodPassiveId.DashCooldown).GetValue(level) : 0f;
    }

    [Benchmark]
    public float PassiveThroughDesignRows()
    {
        var level = _design.GetGodPassiveLevel(4, (int)GodPassiveId.DashCooldown);
        return level >= 1 ? _design.GetGodPassiveValue((int)GodPassiveId.DashCooldown, level) : 0f;
    }
}
