namespace Game.Battle.Combat.Stats;

/// <summary>Heals the hero by a share of the damage of its plain hits, by chance.</summary>
public sealed class LifeSteal : IndependantAttribute
{
    private readonly PlayerController _pController;
    private float _rate;

    public LifeSteal(PlayerController hero)
    {
        _pController = hero;
    }

    public PlayerController pController => _pController;

    public float Rate
    {
        get => _rate;
        set
        {
            _rate = value;
            _enable = true;
        }
    }

    public float GetFinalHealth(float damage) => ChanceRoll.Succeeds(_rate) ? ChanceRoll.Share(BaseValue, Multiplier, damage) : 0f;
}
