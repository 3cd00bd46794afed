namespace Game.Battle.Combat;

/// <summary>The rule of a projectile: one record, filled when the shooter sets it, answered for every victim.</summary>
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
        // One record per shot, refilled at each launch (whoever keeps a hit keeps a clone), so firing allocates nothing.
        var hit = damageAttack ?? new DamageAttack();
        hit.Clear();
        hit.damage = values.damageAttack;
        hit.reduceDamage = values.reduceDamage;
        hit.isSkill = values.isSkillDamage;
        hit.isCrit = values.isCanCrit;
        hit.crit = values.crit;
        hit.isFall = values.canFall;
        hit.DamageInfo = values.damageInfo;
        // A projectile without an owner carries a harmless record.
        if (controller.characterController is { } owner)
        {
            hit.characterController = owner;
            hit.canHurt = hit.damage > 0f;
        }
        damageAttack = hit;
    }
}
