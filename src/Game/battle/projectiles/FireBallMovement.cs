using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>
/// A fire ball flies through enemies and the ground and ends only on a hero other than its owner, or when its
/// life runs out; then it goes back to its pool.
/// </summary>
public sealed class FireBallMovement : BulletMovement, ITriggerHandler2D
{
    public const string TagPlayer = "Player";

    public DamageControllerBase? damageController;

    private bool _removed;
    // The put-away listens for the end of every flight; made once, so firing a pooled bullet allocates no delegate.
    private Action? _removeBullet;

    public override void Init()
    {
        base.Init();
        damageController ??= GetComponent<DamageControllerBase>();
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

    public void OnContact(GameObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_removed || other.Tag != TagPlayer)
        {
            return;
        }
        // The owner is compared as an object: the heroes of a duel may share a name.
        if (other.GetComponentInParent<PlayerController>() is { } hero
            && damageController?.characterController is { } owner
            && !ReferenceEquals(hero, owner))
        {
            FinishedMove();
        }
    }

    public void RemoveBullet()
    {
        _removed = true;
        StopBody();
        OnFinishedMove -= _removeBullet;
        SmartPool.Instance.Despawn(GameObject);
    }

    protected override void OnEnable()
    {
        _removed = false;
        _removeBullet ??= RemoveBullet;
        OnFinishedMove -= _removeBullet;
        OnFinishedMove += _removeBullet;
        ScheduleFinish(lifeTime);
    }
}
