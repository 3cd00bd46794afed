namespace Game.Battle.Combat;

/// <summary>The hit box of a projectile; its shooter sets the damage before it flies.</summary>
public sealed class ShooterDamageController : DamageControllerBase
{
    public void SetDamage(float damageAttack, float reduceDamage, int numberBullet, bool isSkillDamage, bool isCanCrit, float crit,
        bool canFall, CharacterDamageInfo? damageInfo)
    {
        damage ??= new ShootDamage(this);
        damage.SetDamage(new ShotValues(damageAttack, reduceDamage, numberBullet, isSkillDamage, isCanCrit, crit, canFall, damageInfo));
    }

    public override DamageAttack? GetDamage() => damage is null ? new DamageAttack() : damage.GetDamage();
}
