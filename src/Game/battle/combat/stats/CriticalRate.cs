namespace Game.Battle.Combat.Stats;

/// <summary>The critical chance as a fraction: the plain sum of its bonuses, the first being the base chance.</summary>
public sealed class CriticalRate : IndependantAttribute
{
    private CountStackBonus? _countDownStack;

    public CriticalRate(float baseValue)
    {
        AddBonus(new Bonus(baseValue, 0f));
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
}
