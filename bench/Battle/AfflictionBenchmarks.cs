using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// The hero's afflictions and the blade rain in whole frames: a second of six affliction kinds ticking side by
/// side (against the same second without them), and a rain of five waves of two rows of ten after its preload
/// (against the frames it takes without it).
/// </summary>
[MemoryDiagnoser]
public class AfflictionBenchmarks
{
    private const int FramesPerSecond = 50;

    [Params(false, true)]
    public bool SixAfflictions { get; set; }

    private HeadlessGame _game = null!;
    private PlayerController _hero = null!;
    private EnemyController _caster = null!;
    private Prefab _rain = null!;
    private int _rainFrames;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 1f / FramesPerSecond);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        _hero = mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-9f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => _hero.isControl, 200, "the hero's entrance to end");
        _caster = mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => _caster.CanHurt, 200, "the caster's entrance to end");
        foreach (var brain in _caster.GameObject.GetComponents<EnemyAIMain>())
        {
            brain.Enabled = false;
        }
        // Far above the hero: the rain runs its full course without the hits in the figures.
        var marker = new GameObject("Target");
        marker.Transform.Position = new Vector3(20f, 40f, 0f);
        _caster.targetTransform = marker.Transform;
        _rain = BigRain();
        _rainFrames = RunRain();
        if (SixAfflictions)
        {
            Afflict();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One second of frames: with the parameter set, six kinds tick on the hero.</summary>
    [Benchmark]
    public void OneSecondOfFrames() => _game.RunFrames(FramesPerSecond);

    /// <summary>A whole rain, from the cast to the rain putting itself away.</summary>
    [Benchmark]
    public int OneBladeRain() => RunRain();

    /// <summary>The same frames as a rain takes, with no rain.</summary>
    [Benchmark]
    public void RainFramesAlone() => _game.RunFrames(_rainFrames);

    // Runs long enough to tick through every iteration; a tick of 0.01 never takes the hero down.
    private void Afflict()
    {
        Start<GiveDamageOnTime>();
        Start<DamagePoisonSnake>();
        Start<DamagePosionMap6>();
        Start<SkillDragonRed>();
        Start<SkillMiniMushroom>();
        Start<SkillVenomSwamp>();
    }

    private void Start<T>()
        where T : GiveDamageOnTime, new()
    {
        var record = _hero.GetDamage(0f).Clone();
        record.damage = 0.01f;
        record.isPushBack = false;
        record.canHurt = true;
        Afflictions.GetOrAdd<T>(_hero).StartGiveDamage(record, 1e6f, null, null);
    }

    private int RunRain()
    {
        var rain = SmartPool.Instance.Spawn(_rain, Vector3.Zero, Vector3.Zero);
        rain.GetComponent<ManagerSkillBang>()!.Cast(_caster);
        var frames = 0;
        while (rain.ActiveSelf)
        {
            _game.RunFrames(1);
            frames++;
        }
        return frames;
    }

    // Blades live 3 s, so three waves' rows are out at once: the preload covers them.
    private static Prefab BigRain()
    {
        var probe = SmartPool.Instance.Spawn(Resources.LoadPrefab(StrikeTemplates.BladeRainPath)!, Vector3.Zero, Vector3.Zero);
        var shown = probe.GetComponent<ManagerSkillBang>()!;
        var (front, back) = (shown.itemSkill1, shown.itemSkill2);
        SmartPool.Instance.Despawn(probe);
        return new Prefab("BenchRain", go =>
        {
            var rain = go.AddComponent<ManagerSkillBang>();
            rain.itemSkill1 = front;
            rain.itemSkill2 = back;
            rain.maxSize = 40;
            rain.sizeBangRoi = 10;
            rain.maxTurn = 5;
            rain.timeRoi = 0.6f;
        }, startActive: false);
    }
}
