namespace Game.Battle.Combat.Stats;

/// <summary>The extra damage of a plain hit by chance.</summary>
public sealed class Desolator : IndependantAttribute
{
    private float _rate;

    public float Rate
    {
        get => _rate;
        set
        {
            _rate = value;
            _enable = true;
        }
    }

    public float GetFinalDamage(float damage) => ChanceRoll.Succeeds(_rate) ? ChanceRoll.Share(BaseValue, Multiplier, damage) : 0f;
}
