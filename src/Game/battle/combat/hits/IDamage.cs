namespace Game.Battle.Combat;

/// <summary>The damage rule of one hit box.</summary>
public interface IDamage
{
    DamageAttack? GetDamage();

    void SetDamage(ShotValues values);
}
