/*
 * Times the decision step of 40 enemy brains in a headless arena. Setup loads the scene, waits out
 * the hero's entrance and then the enemies', gives each enemy a single attack pattern and collects
 * its brain in a shared list. The benchmark calls UpdateAI on that list and runs no game frames
 * itself, so the rest of a frame's work stays out of the figure.
 */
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

/// <summary>The enemies' brains: one frame's decision of 40 enemies on the general driver, closing in on the hero.</summary>
[MemoryDiagnoser]
public class EnemyAIBenchmarks
{
    private static readonly int[] _kinds = [0, 1, 2, 5];

    private HeadlessGame _game = null!;
    private readonly List<EnemyAI0> _brains = [];

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-9f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        var enemies = new List<EnemyController>();
        for (var i = 0; i < 40; i++)
        {
            // The index wraps over four kinds, so 40 enemies make ten of each; i = 5 takes
            // _kinds[1].
            var info = new DataEnemyInfo(_kinds[i % _kinds.Length], 0, false, 0, 0, 0f);
            // Places run from x = -5 to 6.7, so the nearest enemy spawns 4 units from the hero's
            // start at -9.
            enemies.Add(mode.SpawnEnemy(info, new Vector3(-5f + (i * 0.3f), TestArenaScene.GroundTop, 0f)));
        }
        _game.RunUntil(() => enemies.TrueForAll(e => e.CanHurt), 300, "the entrances to end");
        foreach (var enemy in enemies)
        {
            // Out of reach on an approach: every call measures the distance, turns and gives a walk order.
            enemy.list_a_attack = [Steps.Pattern(0f, 1f, Steps.Attack(0.1f, 1f))];
            var brain = enemy.GetComponent<EnemyAI0>()!;
            // Must follow the list's replacement, so the choice is made with the new pattern in
            // place.
            brain.RandomAttack();
            brain.rangeSee = 100f;
            _brains.Add(brain);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One frame of 40 drivers deciding.</summary>
    [Benchmark]
    public float FortyDriversDecide()
    {
        // Returned so that BenchmarkDotNet consumes it and the JIT cannot drop the reads as dead
        // code.
        var sum = 0f;
        for (var i = 0; i < _brains.Count; i++)
        {
            var brain = _brains[i];
            brain.UpdateAI(0);
            sum += brain.dirTar;
        }
        return sum;
    }
}
