namespace Game.Battle.Combat.Stats;

/// <summary>
/// The crossbow: each call draws the damage percent for the hits that follow until the next call: +200 %
/// below the first chance, +100 % below the second, else nothing.
/// </summary>
public sealed class RatePercentPhysicalDamage
{
    /// <summary>The damage gains, as fractions of the damage, below the first chance and below the second.</summary>
    public const float StrongGain = 2f;
    public const float WeakGain = 1f;

    private readonly StatController _stats;
    private bool _enable;

    public RatePercentPhysicalDamage(StatController stats)
    {
        _stats = stats;
    }

    public bool Enable => _enable;

    public float rate;
    public float rate2;

    /// <summary>The bonus kept on the hero's damage now.</summary>
    public Bonus bonus { get; private set; } = new(0f, 0f);

    public void Init(float rate, float rate2)
    {
        this.rate = rate;
        this.rate2 = rate2;
        _enable = true;
        bonus = new Bonus(0f, 0f);
        Run();
    }

    public void Run() => Apply(RandNumber.Random01());

    /// <summary>One call with a given draw in [0, 1].</summary>
    public void Apply(float draw)
    {
        var damage = _stats.physicalDamage;
        damage?.DelayRemoveBonus(0f, bonus);
        float percent;
        if (draw <= rate)
        {
            percent = StrongGain;
        }
        else if (draw <= rate2)
        {
            percent = WeakGain;
        }
        else
        {
            return;
        }
        bonus = new Bonus(0f, percent);
        damage?.AddBonus(bonus);
    }
}
