using Engine.Timing;
using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// Stages the arena to look at the item effects: the sword hero wears the drum, the aegis, the grail and the
/// katana, is poisoned, and strikes a dummy once a second, taking a hit back each time.
/// </summary>
public sealed class ItemShowcase : Behaviour
{
    public const string SceneName = "BattleArenaItems";

    // Support pet 3, then the drum, the aegis, the grail and the katana at their top level.
    private static readonly int[] _worn = [3, 0, 21, 4, 22, 4, 23, 4, 24, 4];

    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private TrainingDummy _target = null!;
    private float _nextHit;
    private bool _started;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<ItemShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        var snapshot = new DataPlayerInGamePlay { h = 0, l = 20, n = "Sword", ps = 3 };
        snapshot.al.AddRange(_worn[2..]);
        _hero = _mode.SetUpHero(snapshot, new System.Numerics.Vector3(-1.2f, TestArenaScene.GroundTop, 0f));
        _target = _mode.SpawnDummy(90, 1.6f);
    }

    protected override void Update()
    {
        if (!_hero.isControl)
        {
            return;
        }
        if (!_started)
        {
            _started = true;
            _hero.statPlayer.blockDamage!.Rate = 1f;
            _hero.BuffController.buffPoison?.Execute(0f, 0f);
            _nextHit = Time.Elapsed + 0.5f;
        }
        if (Time.Elapsed < _nextHit || _target.isDead)
        {
            return;
        }
        _nextHit = Time.Elapsed + 1f;
        _hero.statPlayer.OnPlayerAttackNormalEnemy(_target);
        // The dummy's answer is blocked by the aegis, which shows its shield.
        _hero.statPlayer.blockDamage!.GetFinal(50f);
    }
}
