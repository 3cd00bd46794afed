using Game.Battle.Combat;

namespace Game.Battle.Ai.Conditions;

/// <summary>The target is in a ground attack, not a jump and not a landing strike.</summary>
public sealed class TargetUsingNormalAttack : ConditionAI
{
    public TargetUsingNormalAttack() : base(ConditionAITypes.TargetUsingNormalAttack)
    {
    }

    public override bool CheckCondition() =>
        Target.isAttack && !Target.jumped && !(Target is PlayerController hero && hero.InputHandler.isLastAttack);
}
