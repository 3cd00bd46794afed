using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Enemies;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// The boss brains: one frame of a boss's driver and dispatch while it closes in on the hero (the weighted
/// Lich King and the walking Goblin Warlord), and the weighted draw, a plain one and one that hits the cap.
/// </summary>
[MemoryDiagnoser]
public class BossBenchmarks
{
    private readonly IndexRandom[] _set = Cumulative((0, 1f), (1, 1f), (2, 2f), (3, 1.5f));
    private readonly Random _random = new(7);
    private HeadlessGame _game = null!;
    private BossBrain _lich = null!;
    private BossBrain _warlord = null!;
    private Func<float, float> _roll = null!;
    private Func<int, bool> _open = null!;
    private Func<int, bool> _allButOne = null!;
    private int _last;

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
        _lich = Approaching(mode, LichKing.Id);
        _warlord = Approaching(mode, GoblinWarlord.Id);
        _roll = total => (float)(_random.NextDouble() * total);
        _open = _ => false;
        _allButOne = i => i != 1;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public float LichDriverFrame()
    {
        _lich.Drive();
        return _lich.dirTar;
    }

    [Benchmark]
    public float WarlordDriverFrame()
    {
        _warlord.Drive();
        return _warlord.dirTar;
    }

    [Benchmark]
    public int Draw() => _last = BossAttackDraw.Draw(_set, _last, _last, _roll, _open);

    /// <summary>Only the last pattern is usable: every redraw is refused until the cap takes it again.</summary>
    [Benchmark]
    public int DrawToTheCap() => BossAttackDraw.Draw(_set, 1, 1, _roll, _allButOne);

    private BossBrain Approaching(ManagerTestMode mode, int id)
    {
        var boss = mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(8f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => boss.CanHurt, 300, "the boss's entrance to end");
        // Out of reach on an approach: every frame measures the distance, turns and gives a walk order.
        var patterns = new RangeAttackEnemy[boss.list_a_attack.Length];
        for (var i = 0; i < patterns.Length; i++)
        {
            patterns[i] = Steps.Pattern(0f, 0.5f, Steps.Attack(0.1f, 0.5f));
        }
        boss.list_a_attack = patterns;
        var brain = boss.GetComponent<BossBrain>()!;
        brain.RandomAttack();
        brain.rangeSee = 100f;
        brain.Enabled = false;
        return brain;
    }

    private static IndexRandom[] Cumulative(params (int Index, float Weight)[] entries)
    {
        var set = WeightedSets.Of(entries);
        IndexRandom.Init(set);
        return set;
    }
}
