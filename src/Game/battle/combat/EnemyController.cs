using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Foundation;

namespace Game.Battle.Combat;

/// <summary>An enemy: its stats from a level row and the battle's difficulty, hits taken through its trigger, its death.</summary>
public class EnemyController : BaseCharacterController, ITriggerHandler2D
{
    public bool isBoss;
    public bool isSpecial;
    public bool isChild;
    public EnemyController? controlerParent;
    public bool useChildSpawn;
    public bool useColliderChild;
    public bool conToChangeMode2;
    public int countHit;
    public string tagPlayerAttack = PlayerController.TagPlayerAttack;
    public string tagPetAttack = PlayerController.TagPetAttack;
    public string tagBulletSlow = "BulletSlow";

    /// <summary>How far a knock-down pushes, in world units.</summary>
    public float pushBackForce = 200f;

    public EnemyController()
    {
        typePlayer = TypeCharacter.Enemy;
    }

    public StatEnemyController? statEnemy { get; private set; }

    protected override void InitLevel() => Level = new EnemyLevel(dataLevel);

    public override void SetCritDamage(DamageAttack hit) => SetIsCrit(hit);

    /// <summary>Builds the stats: a child copies its parent; otherwise the level's row (past the table, the last) and the difficulty.</summary>
    public override void UpdateInfo()
    {
        statEnemy ??= new StatEnemyController(this);
        stat = statEnemy;
        if (isChild && controlerParent is not null)
        {
            statEnemy.InitStats(controlerParent);
            return;
        }
        var rows = dataLevel;
        if (rows.Count == 0)
        {
            Log.Error("battle", $"Enemy {Transform.Path} has no level rows.");
            return;
        }
        var mode = ManagerModeBase.Instance ?? throw new InvalidOperationException("An enemy's stats need a battle manager.");
        statEnemy.InitStats(rows[Math.Clamp(Level.Lv, 0, rows.Count - 1)], mode.GetGameDifficult());
        if (ModeManager.currentModePlay is TypeMode.PVEMode or TypeMode.SurvivalMode)
        {
            statEnemy.NeftStats(mode.BuffMultiStatsEnemy);
        }
    }

    public override void UpdateCharacter(float deltaTime)
    {
    }

    public void OnTriggerEnter2D(Collider2D other) => AttackTrigger(other);

    /// <summary>A hit box of the other side hands its record to this enemy's handler; a slowing shot slows it.</summary>
    public void AttackTrigger(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isDead || !CanHurt)
        {
            return;
        }
        var tag = other.GameObject.Tag;
        if (tag == tagPlayerAttack || tag == tagPetAttack)
        {
            if (other.GetComponent<DamageControllerBase>() is not { } source)
            {
                return;
            }
            try
            {
                takeDamage?.Execute(source.GetDamage());
            }
            catch (Exception e)
            {
                Log.Exception("battle", e, $"A hit on {Transform.Path}");
                throw;
            }
        }
        else if (tag == tagBulletSlow && other.GetComponent<ShooterSlowController>() is { } slow)
        {
            ChangeSpeedInDuration(slow.RatioSpeed, slow.DurationSlow);
        }
    }

    public void SetAnimatorGetHurt() => TrySetAnimation(1, "hurt", false);

    public virtual void DropItemBoss3()
    {
    }

    public virtual void SetFall()
    {
    }

    public virtual void SetFallAndPushBack(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (rigitBody is null || hit.characterController is not { } attacker)
        {
            return;
        }
        var away = Transform.Position.X < attacker.Transform.Position.X ? -1f : 1f;
        rigitBody.AddForce(new Vector2(away * pushBackForce * hit.distancePushBack, 0f));
    }

    public override void OnDead()
    {
        base.OnDead();
        stat?.Dead();
        soundController?.PlayDie();
        ClearTracks();
        if (!string.IsNullOrEmpty(a_die))
        {
            TrySetAnimation(0, a_die, false);
        }
        this.PostEvent(EventID.KillEnemy, this);
    }
}
