namespace Game.Battle.Ai.Conditions;

/// <summary>The target is between p0 and p1 away, both included.</summary>
public sealed class TargetInDistance : ConditionAI
{
    public TargetInDistance() : base(ConditionAITypes.TargetInDistance)
    {
    }

    public override int ParamCount => 2;

    public override bool CheckCondition() => Param(0) <= Distance && Distance <= Param(1);
}
