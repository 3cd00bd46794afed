namespace Game.Battle.Combat;

/// <summary>Builds a hit record for the owner of a hit box, by the owner's kind.</summary>
public interface IGetDamage
{
    DamageAttack GetDamage(DamageController? box);
}
