using Engine.Scenes;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>The archer's charge shot: it passes through everything and is gone at the end of its life.</summary>
public sealed class ChargeShotMovement : BulletMovement
{
    public ShooterDamageController? damageController;

    public override void Init()
    {
        base.Init();
        damageController ??= GetComponent<ShooterDamageController>();
    }

    protected override void OnEnable()
    {
        OnFinishedMove -= RemoveBullet;
        OnFinishedMove += RemoveBullet;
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
        OnFinishedMove -= RemoveBullet;
        ObjectLifetime.Destroy(GameObject);
    }
}
