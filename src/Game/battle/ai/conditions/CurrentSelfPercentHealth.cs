namespace Game.Battle.Ai.Conditions;

/// <summary>The health fraction of self is between p0 and p1.</summary>
public sealed class CurrentSelfPercentHealth : ConditionAI
{
    public CurrentSelfPercentHealth() : base(ConditionAITypes.CurrentSelfPercentHealth)
    {
    }

    public override int ParamCount => 2;

    public override bool CheckCondition() => Param(0) <= HealthFraction(Self) && HealthFraction(Self) <= Param(1);
}
