namespace Game.Battle.Ai.Conditions;

/// <summary>The target shows self its back: at or left of self facing left, or right of self facing right.</summary>
public sealed class TargetLookReverseSelf : ConditionAI
{
    public TargetLookReverseSelf() : base(ConditionAITypes.TargetLookReverseSelf)
    {
    }

    public override bool CheckCondition()
    {
        var atOrLeft = Target.GetPosition().X <= Self.Transform.Position.X;
        return atOrLeft ? Target.flipChar : !Target.flipChar;
    }
}
