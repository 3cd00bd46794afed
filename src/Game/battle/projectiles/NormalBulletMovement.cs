using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>
/// The common bullet and arrow of heroes, pets and enemies: it ends on the ground, on a body it may hurt or at
/// the end of its life, leaving its impact effect, and goes back to its pool. Combo bullets pierce bodies.
/// </summary>
public class NormalBulletMovement : BulletMovement, ITriggerHandler2D
{
    public const string TagGround = "ground";
    public const string TagEnemy = "Enemy";
    public const string TagPlayer = "Player";

    /// <summary>Hero hit boxes do not collide with the floor, so the bullet looks for it under its tip each step.</summary>
    public const float GroundProbeRadius = 0.08f;

    public ShooterDamageController? damageController;
    public Prefab? effectController;
    public Transform? posEffect;
    public TypeNormalBullet typeNormalBullet;
    public bool isInit;
    public GameObject? bulletEffect;
    public int groundMask = ArenaLayers.GroundMask;

    private bool _removed;
    // The put-away listens for the end of every flight; made once, so firing a pooled bullet allocates no delegate.
    private Action? _removeBullet;

    public bool IsCombo => typeNormalBullet == TypeNormalBullet.Combo;

    public override void Init()
    {
        base.Init();
        damageController ??= GetComponent<ShooterDamageController>();
    }

    protected override void OnEnable()
    {
        _removed = false;
        _removeBullet ??= RemoveBullet;
        OnFinishedMove -= _removeBullet;
        OnFinishedMove += _removeBullet;
        ScheduleFinish(lifeTime);
        isInit = true;
    }

    public override void SetController(BaseCharacterController? owner)
    {
        if (damageController is not null)
        {
            damageController.characterController = owner;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        OnContact(other.GameObject);
    }

    /// <summary>The contact rules by the touched object's tag.</summary>
    public void OnContact(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_removed || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        switch (other.Tag)
        {
            case TagGround:
                if (isInit)
                {
                    PlayEffect(TagGround);
                    isInit = false;
                }
                FinishedMove();
                break;
            case TagEnemy:
                if (CountsAsEnemy(other) && !IsCombo)
                {
                    ActionStopMove(TagEnemy);
                }
                break;
            case TagPlayer:
                if (CountsAsHero(other) && !IsCombo)
                {
                    ActionStopMove(TagPlayer);
                }
                break;
            default:
                break;
        }
    }

    /// <summary>Spawns the impact effect, which hits with the bullet's own owner and damage when it has a hit box.</summary>
    public virtual void PlayEffect(string tag)
    {
        if (effectController is null)
        {
            return;
        }
        var at = posEffect is not null ? posEffect.Position : Transform.Position;
        bulletEffect = SmartPool.Instance.Spawn(effectController, at, Transform.EulerAngles);
        if (damageController is not null && bulletEffect.GetComponentInChildren<DamageControllerBase>() is { } box)
        {
            ShotRules.HandOver(damageController, box);
        }
        if (bulletEffect.GetComponent<WeaponEffectController>() is { } player)
        {
            PlayImpact(player, tag);
        }
    }

    /// <summary>An animated impact plays its burst: on the ground the landing one, anywhere else the plain one.</summary>
    protected virtual void PlayImpact(WeaponEffectController effect, string tag)
    {
        ArgumentNullException.ThrowIfNull(effect);
        if (tag == TagGround)
        {
            effect.PlayExplodeBulletLanding();
        }
        else
        {
            effect.PlayExplodeBullet();
        }
    }

    public void ActionStopMove(string tag)
    {
        if (!IsCombo)
        {
            PlayEffect(tag);
        }
        FinishedMove();
    }

    public virtual void RemoveBullet()
    {
        _removed = true;
        StopBody();
        OnFinishedMove -= _removeBullet;
        SmartPool.Instance.Despawn(GameObject);
    }

    protected override void FixedUpdate()
    {
        if (_removed || groundMask == 0)
        {
            return;
        }
        var tip = Transform.Position;
        if (Physics2D.OverlapCircle(new Vector2(tip.X, tip.Y), GroundProbeRadius, groundMask) is { } ground && ground.GameObject.Tag == TagGround)
        {
            OnContact(ground.GameObject);
        }
    }

    // A large kind leaves its body to its parts: the bullet stops at the part it meets, once, as on any enemy.
    private static bool CountsAsEnemy(GameObject other)
    {
        if (other.GetComponent<Enemies.ColliderChildEnemy>() is { controler: { } owner })
        {
            return !owner.isDead && owner.CanHurt;
        }
        if (other.GetComponentInParent<EnemyController>() is { } enemy)
        {
            return !enemy.Parts.useColliderChild && !enemy.isDead && enemy.CanHurt;
        }
        return false;
    }

    // The owner is compared as an object: two heroes may well share a name.
    private bool CountsAsHero(GameObject other) =>
        other.GetComponentInParent<PlayerController>() is { } hero
        && damageController?.characterController is { } owner
        && !ReferenceEquals(hero, owner);
}
