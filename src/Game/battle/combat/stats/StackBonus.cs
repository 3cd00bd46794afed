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

    /// <summary>Keeps that share of the count, truncated; the holders take it at their next recalculation.</summary>
    public void ScaleStack(float percent) => _stack = (int)(_stack * percent);

    /// <summary>Tells every holder to count the stack again.</summary>
    public void RecalculateParents() => Recalculate();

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

    protected void Recalculate()
    {
        foreach (var parent in Parents)
        {
            parent.Calculate();
        }
    }
}
