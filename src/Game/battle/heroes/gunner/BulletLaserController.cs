using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The laser beam: one hit along its length while its flash plays; the flash's end takes it back.</summary>
public sealed class BulletLaserController : WeaponEffectController
{
    public ShooterDamageController? laserDamageController;

    /// <summary>The beam's look; when it has played, the laser goes back to its pool.</summary>
    public BulletEffectController? laserEffect;

    protected override void OnEnable() => laserEffect?.PlayLaserEffect();

    public override void PlayExplodeBullet()
    {
    }

    public override void PlayExplodeBulletLanding()
    {
    }

    public override void SetController(BaseCharacterController owner)
    {
        if (laserDamageController is not null)
        {
            laserDamageController.characterController = owner;
        }
    }
}
