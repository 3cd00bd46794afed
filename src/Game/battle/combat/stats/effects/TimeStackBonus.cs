namespace Game.Battle.Combat.Stats;

/// <summary>A stack that grows one step every period up to its cap, telling its owner after each step.</summary>
public sealed class TimeStackBonus : StackBonus
{
    private readonly float _time;

    public TimeStackBonus(float time, int maxStack, float baseValue, float multiplier)
        : base(baseValue, multiplier, maxStack)
    {
        _time = time;
    }

    public Action? OnIncreaseStack;

    public void Run() => CombatDelay.Start(_time, IncreaseStack);

    public override void IncreaseStack()
    {
        if (Stack >= MaxStack)
        {
            return;
        }
        base.IncreaseStack();
        if (Stack < MaxStack)
        {
            CombatDelay.Start(_time, IncreaseStack);
        }
        OnIncreaseStack?.Invoke();
    }

    public override void ResetStack()
    {
    }

    /// <summary>Keeps that share of the count; the holders take it at their next recalculation.</summary>
    public void ReduceTheStack(float percent) => ScaleStack(percent);
}
