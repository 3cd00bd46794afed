namespace Game.Battle.Combat.Stats;

/// <summary>A bonus whose parts are scaled by its stack count at each recalculation of its holders.</summary>
public class StackBonus : Bonus
{
    private int _stack;

    public StackBonus(float baseValue, float multiplier, int maxStack)
        : base(baseValue, multiplier)
    {
        MaxStack = maxStack;
    }

    public int MaxStack { get; }

    public int Stack => _stack;

    public override float BaseValue
    {
        get => _baseValue * _stack;
        set => _baseValue = value;
    }

    public override float Multiplier
    {
        get => _multiplier * _stack;
        set => _multiplier = value;
    }

    public virtual void IncreaseStack()
    {
        if (_stack < MaxStack)
        {
            _stack++;
            Recalculate();
        }
    }

    public virtual void ResetStack()
    {
        _stack = 0;
        Recalculate();
    }

    private void Recalculate()
    {
        foreach (var parent in Parents)
        {
            parent.Calculate();
        }
    }
}
