namespace Game.Battle.Ai.Conditions;

/// <summary>The target plays its idle animation.</summary>
public sealed class TargetIdle : ConditionAI
{
    public TargetIdle() : base(ConditionAITypes.TargetIdle)
    {
    }

    public override bool CheckCondition() => PlaysIdle(Target);
}
