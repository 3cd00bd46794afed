namespace Game.Battle.Combat.Stats;

/// <summary>
/// Final = base + flat bonuses + percent bonuses, all plain addends: chances, fractions and factors. Its
/// <see cref="BaseValue"/> and <see cref="Multiplier"/> answer the two bonus sums, which is how effects read their strength.
/// </summary>
public class IndependantAttribute : Attribute
{
    public IndependantAttribute()
        : base(0f, 0f)
    {
    }

    public IndependantAttribute(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    public override float BaseValue
    {
        get => _bonusValue;
        set => base.BaseValue = value;
    }

    public override float Multiplier
    {
        get => _bonusMultiplier;
        set => base.Multiplier = value;
    }

    public override void Calculate()
    {
        ApplyBonus();
        _finalValue = _baseValue + _bonusValue + _bonusMultiplier;
    }
}
