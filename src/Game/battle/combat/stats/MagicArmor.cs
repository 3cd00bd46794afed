namespace Game.Battle.Combat.Stats;

/// <summary>Heals the hero by a share of an incoming plain hit, by chance, before the hit is taken.</summary>
public sealed class MagicArmor : IndependantAttribute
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

    public float GetGainHealth(float damage) => ChanceRoll.Succeeds(_rate) ? ChanceRoll.Share(BaseValue, Multiplier, damage) : 0f;
}
