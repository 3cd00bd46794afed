using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>Passing a projectile's hit on to what it leaves behind.</summary>
public static class ShotRules
{
    /// <summary>The impact's hit box takes the bullet's owner and, for a shot's hit box, the bullet's damage.</summary>
    public static void HandOver(ShooterDamageController from, DamageControllerBase to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        to.characterController = from.characterController;
        to.typePlayer = from.typePlayer;
        if (to is ShooterDamageController shot && from.GetDamage() is { } hit)
        {
            shot.SetDamage(hit.damage, hit.reduceDamage, 1, hit.isSkill, hit.isCrit, hit.crit, hit.isFall, hit.DamageInfo);
        }
    }
}
