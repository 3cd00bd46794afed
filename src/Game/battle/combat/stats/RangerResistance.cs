/*
 * Returns the damage resisted when the hit's characterController attacks by shooting, and
 * unchanged when it attacks otherwise or is null.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>A physical resistance against shooters only.</summary>
public sealed class RangerResistance : PhysicalResistance
{
    public float GetFinal(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        return hit.characterController is { typeAttack: TypeAttack.Shoot } ? Resist(hit.damage) : hit.damage;
    }
}
