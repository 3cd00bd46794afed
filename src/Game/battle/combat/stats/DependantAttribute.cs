namespace Game.Battle.Combat.Stats;

/// <summary>Final = (base + flat bonuses) x (1 + percent bonuses): flat parts add before the percents multiply once.</summary>
public class DependantAttribute : Attribute
{
    public DependantAttribute(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    public override void Calculate()
    {
        ApplyBonus();
        _finalValue = (_baseValue + _bonusValue) * (1f + _bonusMultiplier);
    }
}
