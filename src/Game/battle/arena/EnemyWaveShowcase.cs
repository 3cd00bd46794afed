using Engine.Timing;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;

namespace Game.Battle.Arena;

/// <summary>
/// Stages a wave to look at: every enemy kind of the first map enters side by side beside the hero and its
/// support pet; a second later the first is knocked down, then the second dies, bursts and drops its coins,
/// which the pet gathers.
/// </summary>
public sealed class EnemyWaveShowcase : Behaviour
{
    public const float KnockDownAt = 1.4f;
    public const float KillAt = 2.2f;

    /// <summary>The hero fights the wave on its own bot instead of the staged strikes.</summary>
    public bool autoplay;

    private readonly List<EnemyController> _wave = [];
    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private float _started;
    private bool _knocked;
    private bool _killed;

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        var snapshot = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        if (autoplay)
        {
            snapshot.sl.AddRange([100, 0, 300, 0, 200, 0]);
        }
        _hero = _mode.SetUpHero(snapshot, new Vector3(-7.2f, TestArenaScene.GroundTop, 0f));
        _mode.SpawnSupportPet();
        var layout = new StateDataInMap();
        var turn = new DataTurnEnemy();
        foreach (var kind in EnemyKinds.Forest)
        {
            turn.dataEnemyOfTurn.Add(new DataEnemySpawn { idE = kind.Id, randNumEnemy = new Vector2(1f, 1f), randomLevel = new Vector2(2f, 2f) });
        }
        layout.SetSpawnPointEnemy([new DataSpawnEnemy { dataSpawnPoint = [turn] }], goldDrop: 160, expDrop: 80, isRaid: false);
        _mode.InitPoolEnemy(layout);
        var x = -5.6f;
        foreach (var info in layout.spawnPoinEnemy[0].turnEnemy[0].dataEnemy)
        {
            // Wide kinds take more room, so every one stands clear of its neighbours.
            var room = EnemyKinds.Find(info.id) switch
            {
                { IsBoss: true } => 2.2f,
                { Skeleton: var skeleton } when skeleton.EndsWith("beast", StringComparison.Ordinal) => 2.1f,
                _ => 1.45f,
            };
            x += room / 2f;
            _wave.Add(_mode.SpawnEnemy(info, new Vector3(x, TestArenaScene.GroundTop, 0f)));
            x += room / 2f;
        }
        if (autoplay)
        {
            Ai.AutoplayBot.SetAuto(Ai.AutoplayBot.AttachToPlayer(_hero, Modes.TypeMode.PVEMode), autoAttack: true, autoSkill: true);
        }
        else
        {
            Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3((x - 7.2f) / 2f, 0.4f, 0f));
        }
        _started = Time.Elapsed;
    }

    protected override void Update()
    {
        if (autoplay)
        {
            return;
        }
        var t = Time.Elapsed - _started;
        if (!_knocked && t >= KnockDownAt)
        {
            _knocked = true;
            Strike(_wave[0], knockDown: true, damage: 1f);
        }
        if (!_killed && t >= KillAt)
        {
            _killed = true;
            Strike(_wave[1], knockDown: false, damage: 1e6f);
        }
    }

    private void Strike(EnemyController enemy, bool knockDown, float damage)
    {
        var hit = _hero.GetDamage(0f).Clone();
        hit.damage = damage;
        hit.isCrit = false;
        hit.isFall = knockDown;
        hit.canHurt = true;
        enemy.dump_ThrowOut = new Vector2(1.5f, 1f);
        enemy.CanHurt = true;
        enemy.takeDamage?.Execute(hit);
    }
}
