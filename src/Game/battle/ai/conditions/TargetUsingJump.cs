/*
 * Tests the target's jumped flag, not the InAir value that TargetInAir reads.
 */
namespace Game.Battle.Ai.Conditions;

/// <summary>The target has jumped.</summary>
public sealed class TargetUsingJump : ConditionAI
{
    public TargetUsingJump() : base(ConditionAITypes.TargetUsingJump)
    {
    }

    public override bool CheckCondition() => Target.jumped;
}
