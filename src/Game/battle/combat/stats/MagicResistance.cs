namespace Game.Battle.Combat.Stats;

/// <summary>The share of skill damage resisted.</summary>
public sealed class MagicResistance : IndependantAttribute
{
    public MagicResistance(float baseValue)
    {
        AddBonus(new Bonus(baseValue, 0f));
    }

    public override float GetFinal(float value) => Math.Max((1f - _finalValue) * value, 0f);
}
