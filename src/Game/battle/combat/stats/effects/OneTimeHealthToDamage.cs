namespace Game.Battle.Combat.Stats;

/// <summary>By chance, a hit also takes a share of the enemy's maximum health, at least one point.</summary>
public sealed class OneTimeHealthToDamage : IndependantAttribute
{
    private readonly PlayerController _pController;
    private float _rate;

    public OneTimeHealthToDamage(PlayerController hero)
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

    public void HealthToDamagePure(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (enemy.stat?.health is { } health && ChanceRoll.Succeeds(_rate))
        {
            enemy.ReduceHealth(Math.Max(health.GetFinal(0f) * Multiplier, 1f), false);
        }
    }
}
