using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Game.Foundation;
using TestSupport;
using EngineScenes = Engine.Scenes.SceneManager;

namespace Bench;

/// <summary>
/// The archer's arrows in the arena: a frame with 200 of them in flight, and one volley of the rain spawned and put
/// away. A frame runs between iterations of 64 operations, as in a fight: without any frame the routine list and
/// the physics world never sweep what the put-aways leave, and the volley's figure grows with the run.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(64)]
public class ProjectileBenchmarks
{
    public const int LiveShots = 200;
    public const int Volley = 5;

    private readonly List<NormalBulletMovement> _volley = new(Volley);
    private HeadlessGame _game = null!;
    private Prefab _arrow = null!;
    private PlayerController _owner = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        EngineScenes.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        Game.App.HeroTemplates.Register(Resources.Registry);
        _arrow = Resources.LoadPrefab(ArcherTemplates.ArrowPath)!;
        _owner = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!.SetUpHero(new Game.Save.DataPlayerInGamePlay { h = 0, l = 4, n = "Bench" });
        SmartPool.Instance.Preload(_arrow, LiveShots + Volley);
        // Slow arrows far above the floor, living for the whole run: every frame steps all of them.
        for (var i = 0; i < LiveShots; i++)
        {
            var from = new Vector3(-20f + 0.2f * i, 6f + (i % 10) * 0.3f, -7f);
            var arrow = Fire(from, from + new Vector3(1f, 0f, 0f));
            // Shown again with a life longer than the run, so none of them ends on its own.
            arrow.GameObject.SetActive(false);
            arrow.lifeTime = 1e6f;
            arrow.GameObject.SetActive(true);
            arrow.speed = 0.001f;
            arrow.Move(from + new Vector3(1f, 0f, 0f));
        }
        _game.RunFrames(2);
    }

    [IterationSetup]
    public void Frame() => _game.RunFrames(1);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void FrameWith200Shots() => _game.RunFrames(1);

    [Benchmark]
    public void RainVolleySpawnedAndPutAway()
    {
        for (var i = 0; i < Volley; i++)
        {
            var from = new Vector3(2f * i, 10f, -7f);
            var arrow = Fire(from, from - new Vector3(0f, 6f, 0f));
            arrow.typeNormalBullet = TypeNormalBullet.ArrowRain;
            _volley.Add(arrow);
        }
        foreach (var arrow in _volley)
        {
            arrow.RemoveBullet();
        }
        _volley.Clear();
    }

    private NormalBulletMovement Fire(Vector3 from, Vector3 to)
    {
        var go = SmartPool.Instance.Spawn(_arrow, from, new Vector3(0f, 0f, -90f));
        var arrow = go.GetComponent<NormalBulletMovement>()!;
        arrow.SetController(_owner);
        arrow.Move(to);
        arrow.damageController!.SetDamage(10f, 1f, 1, true, false, 1f, false, null);
        return arrow;
    }
}
