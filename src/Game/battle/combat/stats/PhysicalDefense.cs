namespace Game.Battle.Combat.Stats;

/// <summary>Physical defence; <see cref="GetFinal"/> answers the damage left after it.</summary>
public class PhysicalDefense : DependantAttribute
{
    public PhysicalDefense(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    /// <summary>The cut grows with defence towards 1 / 1.35 and never reaches it; no defence never raises damage.</summary>
    public override float GetFinal(float value)
    {
        var def = _finalValue;
        return def > 0f ? value * (1f - def / (150f + 1.35f * def)) : value;
    }
}
