namespace Game.Battle.Ai.Conditions;

/// <summary>The target faces self: at or left of self facing right, or right of self facing left.</summary>
public sealed class TargetLookAtSelf : ConditionAI
{
    public TargetLookAtSelf() : base(ConditionAITypes.TargetLookAtSelf)
    {
    }

    public override bool CheckCondition()
    {
        var atOrLeft = Target.GetPosition().X <= Self.Transform.Position.X;
        return atOrLeft ? !Target.flipChar : Target.flipChar;
    }
}
