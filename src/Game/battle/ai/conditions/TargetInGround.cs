namespace Game.Battle.Ai.Conditions;

/// <summary>The target stands on the ground.</summary>
public sealed class TargetInGround : ConditionAI
{
    public TargetInGround() : base(ConditionAITypes.TargetInGround)
    {
    }

    public override bool CheckCondition() => Target.grounded;
}
