using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// One hit on an enemy from the hit record through the hurt stop, knock-down roll and push-back. A game second
/// passes between iterations of 64 hits, so the numbers and bursts each hit shows have ended and gone back to
/// their pools, as they do between a fight's blows; else thousands pile up and the figure measures the pile.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(64)]
public class EnemyHitBenchmarks
{
    private HeadlessGame _game = null!;
    private EnemyController _enemy = null!;
    private DamageAttack _hit = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneManager.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        _enemy = mode.SpawnEnemy(new DataEnemyInfo(0, 5, false, 10, 10, 0f), new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => _enemy.CanHurt, 200, "the entrance to end");
        _hit = hero.GetDamage(0f).Clone();
        _hit.damage = 0.01f;
        _hit.isCrit = false;
        _hit.canHurt = true;
        // Warm the road once so the figure is of a hit on a warm enemy, not of the first effect copies.
        OneHitToReactions();
        LetTheNumbersEnd();
    }

    [IterationSetup]
    public void LetTheNumbersEnd() => _game.RunFrames(60);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One hit; health is refilled when it runs low.</summary>
    [Benchmark]
    public float OneHitToReactions()
    {
        _enemy.isFall = false;
        _enemy.isHurt = true;
        var health = _enemy.stat!.health!;
        if (health.Hp < health.GetFinal(0f) / 2f)
        {
            health.Hp = health.GetFinal(0f);
        }
        _enemy.takeDamage!.Execute(_hit);
        return _enemy.cumFallRate;
    }
}
