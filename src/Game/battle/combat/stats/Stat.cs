namespace Game.Battle.Combat.Stats;

/// <summary>A base value and a multiplier: the root of attributes and bonuses.</summary>
public class Stat
{
    protected float _baseValue;
    protected float _multiplier;

    public Stat(float baseValue, float multiplier)
    {
        _baseValue = baseValue;
        _multiplier = multiplier;
    }

    public virtual float BaseValue
    {
        get => _baseValue;
        set => _baseValue = value;
    }

    public virtual float Multiplier
    {
        get => _multiplier;
        set => _multiplier = value;
    }
}
