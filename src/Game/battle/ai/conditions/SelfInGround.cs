namespace Game.Battle.Ai.Conditions;

/// <summary>Self stands on the ground.</summary>
public sealed class SelfInGround : ConditionAI
{
    public SelfInGround() : base(ConditionAITypes.SelfInGround)
    {
    }

    public override bool CheckCondition() => Self.grounded;
}
