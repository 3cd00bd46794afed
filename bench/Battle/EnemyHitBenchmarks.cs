using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Bench.Battle;

/// <summary>
/// One hit on an enemy from the hit record through the hurt stop, knock-down roll and push-back. A game second
/// passes between iterations of 64 hits, so the numbers and bursts each hit shows have ended and gone back to
/// their pools, as they do between a fight's blows; else thousands pile up and the figure measures the pile.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(HitsPerRound)]
public class EnemyHitBenchmarks
{
    private const int HitsPerRound = 64;
    private const int WarmUpRounds = 25;

    private BattleBenchHost _host = null!;
    private EnemyController _enemy = null!;
    private DamageAttack _hit = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new BattleBenchHost(dummies: 0);
        var hero = _host.Hero;
        _enemy = _host.Mode.SpawnEnemy(new DataEnemyInfo(0, 5, false, 10, 10, 0f), new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        _host.Game.RunUntil(() => _enemy.CanHurt, 200, "the entrance to end");
        _hit = hero.GetDamage(0f).Clone();
        _hit.damage = 0.01f;
        _hit.isCrit = false;
        _hit.canHurt = true;
        WarmUp();
    }

    /// <summary>Many rounds of hits before any is timed; the first also makes the enemy's effect copies, so the figure is of a hit on a warm enemy.</summary>
    private void WarmUp()
    {
        TieredWarmUp.Run(WarmUpRounds, () =>
        {
            for (var i = 0; i < HitsPerRound; i++)
            {
                OneHitToReactions();
            }
            LetTheNumbersEnd();
            for (var i = 0; i < HitsPerRound; i++)
            {
                FirstHitAfterTheCoolDown();
            }
            LetTheNumbersEnd();
        });
    }

    [IterationSetup]
    public void LetTheNumbersEnd() => _host.Game.RunFrames(60);

    [GlobalCleanup]
    public void Cleanup() => _host.Close();

    /// <summary>One hit inside the hurt cool-down of the last, as most blows of a combo land; health is refilled when it runs low.</summary>
    [Benchmark]
    public float OneHitToReactions() => Hit(inCoolDown: true);

    /// <summary>The first hit after the cool-down: it also starts the hit stop.</summary>
    [Benchmark]
    public float FirstHitAfterTheCoolDown() => Hit(inCoolDown: false);

    private float Hit(bool inCoolDown)
    {
        _enemy.isFall = false;
        _enemy.isHurt = inCoolDown;
        var health = _enemy.stat!.health!;
        if (health.Hp < health.GetFinal(0f) / 2f)
        {
            health.Hp = health.GetFinal(0f);
        }
        _enemy.takeDamage!.Execute(_hit);
        return _enemy.cumFallRate;
    }
}
