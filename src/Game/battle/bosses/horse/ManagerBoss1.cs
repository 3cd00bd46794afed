using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;

namespace Game.Battle.Bosses.Horse;

/// <summary>
/// The horse and rider: the horse takes the hits while on screen; when it falls the rider drops to the ground
/// with the second phase's rows and full health and fights on foot.
/// </summary>
public sealed class ManagerBoss1 : Behaviour, IVisibilityHandler
{
    public EnemyController? enemyBossHouser;
    public BossAI0? bossAIHouse;
    public GameObject? colliderHourseDamage;
    public Rigidbody2D? rigitBossHouser;
    public EnemyController? enemyBossHero;
    public Rigidbody2D? rigitBossHero;
    public BossAI0? bossAIHero;

    private IDisposable? _killListener;

    protected override void Start()
    {
        if (bossAIHouse is not null)
        {
            bossAIHouse.Enabled = true;
        }
        if (bossAIHero is not null)
        {
            bossAIHero.Enabled = false;
        }
        if (enemyBossHouser is not { } horse)
        {
            return;
        }
        if (horse.isSpecial)
        {
            horse.CanHurt = false;
            colliderHourseDamage?.SetActive(false);
            if (horse.stat?.moveSpeed is { } speed)
            {
                speed.BaseValue += 1f;
            }
            return;
        }
        colliderHourseDamage?.SetActive(true);
        horse.RecoveryFullHP();
        Listen();
    }

    // The battle outlives the boss: a listener left behind would hand later kills to a boss that is gone.
    protected override void OnDisable()
    {
        _killListener?.Dispose();
        _killListener = null;
    }

    /// <summary>Whether the kill listener is registered.</summary>
    public bool IsListening => _killListener is not null;

    public void OnBecameVisible()
    {
        if (enemyBossHouser is { isSpecial: false } horse)
        {
            horse.CanHurt = true;
        }
    }

    public void OnBecameInvisible()
    {
        if (enemyBossHouser is { } horse)
        {
            horse.CanHurt = false;
        }
    }

    /// <summary>The horse has fallen: the rider takes over on foot. Any other kill changes nothing.</summary>
    public void ChangetoHero(EnemyController? enemy)
    {
        if (enemy is null || !ReferenceEquals(enemy, enemyBossHouser) || enemyBossHero is not { } rider)
        {
            return;
        }
        var horse = enemy;
        horse.Skeleton?.ClearState();
        rider.GameObject.SetActive(true);
        rider.targetTransform = horse.targetTransform;
        // A rider without rows of its own fights on the horse's first state.
        rider.dataLevelConfig ??= horse.dataLevelConfig;
        if (horse.dataLevelConfig is { dataState.Count: > 1 } config)
        {
            rider.dataLevel = config.dataState[1].dataLevel;
        }
        rider.Level.SetLevel(horse.Level.Lv);
        rider.UpdateInfo();
        rider.Transform.SetParent(null);
        horse.Enabled = false;
        if (rigitBossHouser is not null)
        {
            rigitBossHouser.BodyType = RigidbodyType2D.Kinematic;
        }
        if (rigitBossHero is not null)
        {
            rigitBossHero.BodyType = RigidbodyType2D.Dynamic;
        }
        colliderHourseDamage?.SetActive(false);
        rider.Transform.Position = rider.Transform.Position with { Z = 0f };
        rider.CheckFall();
        if (bossAIHouse is not null)
        {
            bossAIHouse.Enabled = false;
        }
        // The rider fights on once it is up from its fall.
        rider.StartDelayMethod(EnemyController.FallSeconds, TurnOnAIHero);
        rider.GameObject.SetActive(true);
        if (bossAIHero is not null)
        {
            bossAIHero.Enabled = true;
        }
        GameObject.SetActive(false);
        rider.PostEvent(EventID.ChangeHero, rider);
        rider.PostEvent(EventID.SpawnEnemy, rider);
        rider.RecoveryFullHP();
    }

    public void TurnOnAIHero()
    {
        if (bossAIHero is not null)
        {
            bossAIHero.Enabled = true;
        }
    }

    private void Listen()
    {
        _killListener?.Dispose();
        _killListener = this.RegisterListener(EventID.KillEnemy, (_, e) => ChangetoHero(e as EnemyController));
    }
}
