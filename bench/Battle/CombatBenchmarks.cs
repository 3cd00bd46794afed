using BenchmarkDotNet.Attributes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;

namespace Bench.Battle;

/// <summary>
/// The combat core's hot paths: one hit from the hit box to the victim's health, a recalculation of an attribute
/// with 20 bonuses, a hero's whole stat load, and a frame of a hero with 30 dummies.
/// </summary>
[MemoryDiagnoser]
public class CombatBenchmarks
{
    private BattleBenchHost _host = null!;
    private DamageController _box = null!;
    private TrainingDummy _victim = null!;
    private DependantAttribute _twenty = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 30);
        _victim = _host.Dummies[0];
        _box = _host.Hero.rootCollider!.GetComponent<DamageController>()!;
        _twenty = new DependantAttribute(100f, 0f);
        for (var i = 0; i < 20; i++)
        {
            _twenty.AddBonus(new Bonus(i, i * 0.01f));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    /// <summary>The road the enemy's trigger takes: the box's record, then the handler; health is refilled so the victim never dies.</summary>
    [Benchmark]
    public float HitFromTriggerToHealth()
    {
        var health = _victim.stat!.health!;
        if (health.Hp < 1000f)
        {
            health.Hp = health.GetFinal(0f);
        }
        _victim.takeDamage!.Execute(_box.GetDamage());
        return health.Hp;
    }

    [Benchmark]
    public float RecalculateTwentyBonuses()
    {
        _twenty.Calculate();
        return _twenty.FinalValue;
    }

    [Benchmark]
    public float HeroStatLoad()
    {
        _host.Hero.UpdateInfo();
        return _host.Hero.stat!.physicalDamage!.FinalValue;
    }

    [Benchmark]
    public void FrameWithAHeroAndThirtyDummies() => _host.Game.RunFrames(1);
}
