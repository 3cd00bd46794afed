using Engine.Scenes;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The laser beam: one hit along its length, then it fades.</summary>
public sealed class BulletLaserController : Behaviour
{
    public ShooterDamageController? laserDamageController;
    public float lifeTime = 0.35f;

    protected override void OnEnable() => this.StartDelayMethod(lifeTime, () => SmartPool.Instance.Despawn(GameObject));

    public void SetController(BaseCharacterController owner)
    {
        if (laserDamageController is not null)
        {
            laserDamageController.characterController = owner;
        }
    }
}
