/*
 * Reads the target's IsDash afresh on each check, without parameters or stored state.
 */
namespace Game.Battle.Ai.Conditions;

/// <summary>The target is dashing.</summary>
public sealed class TargetUsingDash : ConditionAI
{
    public TargetUsingDash() : base(ConditionAITypes.TargetUsingDash)
    {
    }

    public override bool CheckCondition() => Target.IsDash;
}
