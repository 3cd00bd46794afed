/*
 * Ties a damage rule to its hit box and gives subclasses slots for their getter and last record.
 */
namespace Game.Battle.Combat;

public abstract class Damage : IDamage
{
    protected Damage(DamageControllerBase controller)
    {
        this.controller = controller;
    }

    public DamageControllerBase controller { get; }

    protected IGetDamage? _getDamage;
    protected DamageAttack? _damageAttack;

    public abstract DamageAttack? GetDamage();

    public abstract void SetDamage(ShotValues values);
}
