/*
 * Needs both of the target's flags at once and clears neither, so repeated checks can hold.
 */
namespace Game.Battle.Ai.Conditions;

/// <summary>The target's jump attack hit.</summary>
public sealed class SelfHitByAirAttack : ConditionAI
{
    public SelfHitByAirAttack() : base(ConditionAITypes.SelfHitByAirAttack)
    {
    }

    public override bool CheckCondition() => Target.isJumpAttack && Target.DoesAirAttackHit;
}
