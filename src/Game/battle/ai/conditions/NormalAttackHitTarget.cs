namespace Game.Battle.Ai.Conditions;

/// <summary>Self is attacking and its attack hit.</summary>
public sealed class NormalAttackHitTarget : ConditionAI
{
    public NormalAttackHitTarget() : base(ConditionAITypes.NormalAttackHitTarget)
    {
    }

    public override bool CheckCondition() => Self.isAttack && Self.DoesNormalAttackHit;
}
