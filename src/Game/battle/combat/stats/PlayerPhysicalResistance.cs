namespace Game.Battle.Combat.Stats;

/// <summary>A hero's physical resistance over a whole hit, with the ranged resistance first when it has one.</summary>
public sealed class PlayerPhysicalResistance : PhysicalResistance
{
    private RangerResistance? _rangerResistance;

    // The base value is not used.
    public PlayerPhysicalResistance(float baseValue)
    {
    }

    public RangerResistance? rangerResistance => _rangerResistance;

    /// <summary>The hit's damage is overwritten by the ranged step, then resisted.</summary>
    public float GetFinal(DamageAttack hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (_rangerResistance is not null)
        {
            hit.damage = _rangerResistance.GetFinal(hit);
        }
        return Resist(hit.damage);
    }

    public void SetRangerResistance(Bonus bonus)
    {
        _rangerResistance ??= new RangerResistance();
        _rangerResistance.AddBonus(bonus);
    }
}
