/*
 * Sorts contacts by tag: foes get an impact effect while the arrow flies on, and the ground also
 * puts it away. Both the ground and the end of life go straight to RemoveBullet, which returns the
 * arrow to its pool without raising the finish event. OnEnable readies it for the next flight.
 */
using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>An arrow of the multi-shot: it marks every foe it passes with an impact and stops only at the ground.</summary>
public sealed class MultiShotMovement : BulletMovement, ITriggerHandler2D
{
    public ShooterDamageController? damageController;
    public Prefab? effectController;

    /// <summary>
    /// Set once the arrow is put away, so later contacts of the same flight do nothing; OnEnable
    /// clears it.
    /// </summary>
    private bool _removed;

    public override void Init()
    {
        base.Init();
        damageController ??= GetComponent<ShooterDamageController>();
    }

    protected override void OnEnable()
    {
        _removed = false;
        ScheduleFinish(lifeTime);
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
        if (_removed)
        {
            return;
        }
        switch (other.Tag)
        {
            case NormalBulletMovement.TagGround:
                PlayImpact();
                RemoveBullet();
                break;
            case NormalBulletMovement.TagEnemy when other.GetComponentInParent<EnemyController>() is { isDead: false, CanHurt: true }:
                PlayImpact();
                break;
            // The owner is skipped by reference; with no owner set, a touched hero is marked
            // whoever it is.
            case NormalBulletMovement.TagPlayer when other.GetComponentInParent<PlayerController>() is { } hero
                && !ReferenceEquals(hero, damageController?.characterController):
                PlayImpact();
                break;
            default:
                break;
        }
    }

    public void RemoveBullet()
    {
        _removed = true;
        // FinishedMove is not used here, so the timer has to be stopped by hand.
        CancelTimedFinish();
        StopBody();
        SmartPool.Instance.Despawn(GameObject);
    }

    protected override void EndOfLife() => RemoveBullet();

    private void PlayImpact()
    {
        if (effectController is not null)
        {
            SmartPool.Instance.Spawn(effectController, Transform.Position, Transform.EulerAngles);
        }
    }
}
