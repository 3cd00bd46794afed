using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Projectiles;

/// <summary>A bullet whose impact is an explosion: the blast hits with the rocket's damage, once, and shakes the view.</summary>
public class RocketMovement : NormalBulletMovement
{
    public const int ShakePreset = 2;

    public override void PlayEffect(string tag)
    {
        base.PlayEffect(tag);
        // Without a blast template the last flight's blast must not be hit again.
        if (effectController is not null && damageController is not null && bulletEffect?.GetComponentInChildren<ShooterDamageController>() is { } blast)
        {
            blast.characterController = damageController.characterController;
            var damage = damageController.GetDamage()?.damage ?? 0f;
            blast.SetDamage(damage, 1f, 1, true, false, 1f, false, null);
        }
        ManagerStateCamera.Instance?.Shake(ShakePreset);
    }
}
