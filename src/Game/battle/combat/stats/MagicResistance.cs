namespace Game.Battle.Combat.Stats;

/// <summary>The share of skill damage resisted.</summary>
public sealed class MagicResistance : IndependantAttribute
{
    private readonly Bonus _base;

    public MagicResistance(float baseValue)
    {
        _base = new Bonus(baseValue, 0f);
        AddBonus(_base);
    }

    public override float GetFinal(float value) => Math.Max((1f - _finalValue) * value, 0f);

    /// <summary>Starts over with a new base share and nothing else.</summary>
    public void Restart(float baseValue)
    {
        _base.BaseValue = baseValue;
        Restart(0f, 0f);
    }

    protected override void OnRestart() => AddBonus(_base);
}
