namespace Game.Battle.Ai.Conditions;

/// <summary>The target is in a jump attack.</summary>
public sealed class TargetUsingAirAttack : ConditionAI
{
    public TargetUsingAirAttack() : base(ConditionAITypes.TargetUsingAirAttack)
    {
    }

    public override bool CheckCondition() => Target.isJumpAttack;
}
