namespace Game.Battle.Ai.Conditions;

/// <summary>Self plays its idle animation.</summary>
public sealed class SelfIdle : ConditionAI
{
    public SelfIdle() : base(ConditionAITypes.SelfIdle)
    {
    }

    public override bool CheckCondition() => PlaysIdle(Self);
}
