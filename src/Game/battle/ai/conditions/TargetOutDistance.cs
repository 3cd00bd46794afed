namespace Game.Battle.Ai.Conditions;

/// <summary>The target is between p0 and p1 away: the same band test as the in-distance one.</summary>
public sealed class TargetOutDistance : ConditionAI
{
    public TargetOutDistance() : base(ConditionAITypes.TargetOutDistance)
    {
    }

    public override int ParamCount => 2;

    public override bool CheckCondition() => Param(0) <= Distance && Distance <= Param(1);
}
