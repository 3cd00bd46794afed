using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Game.Foundation;
using TestSupport;

namespace Bench;

/// <summary>
/// The archer's arrows in the arena: a frame with 200 of them in flight, and one volley of the rain, fired as the
/// archer fires its rain arrows, then put away. A frame runs between iterations of 64 operations, as in a fight:
/// without any frame the routine list and the physics world never sweep what the put-aways leave, and the volley's
/// figure grows with the run.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(64)]
public class ProjectileBenchmarks
{
    public const int LiveShots = 200;
    public const int Volley = 5;

    private const int WarmUpRounds = 200;

    private readonly List<NormalBulletMovement> _volley = new(Volley);
    private HeadlessGame _game = null!;
    private Prefab _arrow = null!;
    private ArcherController _archer = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        Game.App.HeroTemplates.Register(Resources.Registry);
        _arrow = Resources.LoadPrefab(ArcherTemplates.ArrowPath)!;
        _archer = PlaceArcher();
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
        WarmUp();
    }

    private void WarmUp()
    {
        TieredWarmUp.Run(WarmUpRounds, () =>
        {
            FrameWith200Shots();
            RainVolleySpawnedAndPutAway();
        });
        _game.RunFrames(1);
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
            var top = new Vector3(2f * i, ArcherController.RainTop, -7f);
            _archer.RainArrow(top, top with { Y = ArcherController.RainAim });
            _volley.Add(_archer.bulletController!);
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
        arrow.SetController(_archer);
        arrow.Move(to);
        arrow.damageController!.SetDamage(10f, 1f, 1, true, false, 1f, false, null);
        return arrow;
    }

    private ArcherController PlaceArcher()
    {
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var archer = (ArcherController)ShooterShowcase.SetUpHero(mode, 1, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => archer.isControl, 60, "the archer's entrance to end");
        return archer;
    }
}
