/*
 * Arms a timed finish each time the shot is enabled and hooks RemoveBullet to the finish event.
 * When the time is up, FinishedMove raises that event, and RemoveBullet stops the body and
 * destroys the object instead of pooling it.
 */
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>The archer's charge shot: it passes through everything and is gone at the end of its life.</summary>
public sealed class ChargeShotMovement : BulletMovement
{
    public ShooterDamageController? damageController;

    private Action? _removeBullet;

    public override void Init()
    {
        base.Init();
        damageController ??= GetComponent<ShooterDamageController>();
    }

    protected override void OnEnable()
    {
        _removeBullet ??= RemoveBullet;
        // Taken off before it is added, so enabling again still leaves one subscription.
        OnFinishedMove -= _removeBullet;
        OnFinishedMove += _removeBullet;
        ScheduleFinish(lifeTime);
    }

    public override void SetController(BaseCharacterController? owner)
    {
        if (damageController is not null)
        {
            damageController.characterController = owner;
        }
    }

    public void RemoveBullet()
    {
        StopBody();
        OnFinishedMove -= _removeBullet;
        ObjectLifetime.Destroy(GameObject);
    }
}
