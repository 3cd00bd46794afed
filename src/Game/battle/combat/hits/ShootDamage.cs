namespace Game.Battle.Combat;

/// <summary>The rule of a projectile: one record, made when the shooter sets it, answered for every victim.</summary>
public sealed class ShootDamage : Damage
{
    public ShootDamage(ShooterDamageController controller)
        : base(controller)
    {
    }

    public DamageAttack? damageAttack { get; private set; }

    public override DamageAttack? GetDamage()
    {
        if (damageAttack is { characterController: PlayerController hero })
        {
            hero.GetDamageSkillPassive(damageAttack);
        }
        return damageAttack;
    }

    public override void SetDamage(ShotValues values)
    {
        var hit = new DamageAttack
        {
            damage = values.damageAttack,
            reduceDamage = values.reduceDamage,
            isSkill = values.isSkillDamage,
            isCrit = values.isCanCrit,
            crit = values.crit,
            isFall = values.canFall,
            DamageInfo = values.damageInfo,
        };
        // A projectile without an owner carries a harmless record.
        if (controller.characterController is { } owner)
        {
            hit.characterController = owner;
            hit.canHurt = hit.damage > 0f;
        }
        damageAttack = hit;
    }
}
