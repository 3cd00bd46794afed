namespace Game.Battle.Combat.Stats;

/// <summary>Hits back whoever hits the hero, by chance; the extra copy always answers its share.</summary>
public sealed class SpikeArmor : IndependantAttribute
{
    private readonly PlayerController _pController;
    private float _rate;

    public SpikeArmor(PlayerController hero)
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

    /// <summary>The last amount reflected.</summary>
    public float Damage { get; private set; }

    public float GetFinalDamage(float damage) =>
        Damage = ChanceRoll.Succeeds(_rate) ? ChanceRoll.Share(BaseValue, Multiplier, damage) : 0f;

    public float GetDamage(float damage) => ChanceRoll.Share(BaseValue, Multiplier, damage);
}
