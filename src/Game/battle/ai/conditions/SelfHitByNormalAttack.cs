namespace Game.Battle.Ai.Conditions;

/// <summary>The target is attacking and its attack hit.</summary>
public sealed class SelfHitByNormalAttack : ConditionAI
{
    public SelfHitByNormalAttack() : base(ConditionAITypes.SelfHitByNormalAttack)
    {
    }

    public override bool CheckCondition() => Target.isAttack && Target.DoesNormalAttackHit;
}
