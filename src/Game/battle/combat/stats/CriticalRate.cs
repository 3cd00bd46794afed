namespace Game.Battle.Combat.Stats;

/// <summary>The critical chance as a fraction: the plain sum of its bonuses, the first being the base chance.</summary>
public sealed class CriticalRate : IndependantAttribute
{
    private readonly Bonus _base;
    private CountStackBonus? _countDownStack;

    public CriticalRate(float baseValue)
    {
        _base = new Bonus(baseValue, 0f);
        AddBonus(_base);
    }

    /// <summary>The stack that grows with every hit that was not critical; setting it enables the attribute.</summary>
    public CountStackBonus? countDownStack
    {
        get => _countDownStack;
        set
        {
            _countDownStack = value;
            _enable = true;
        }
    }

    /// <summary>Starts over with a new base chance and nothing else.</summary>
    public void Restart(float baseValue)
    {
        _base.BaseValue = baseValue;
        Restart(0f, 0f);
    }

    protected override void OnRestart()
    {
        _countDownStack = null;
        AddBonus(_base);
    }
}
