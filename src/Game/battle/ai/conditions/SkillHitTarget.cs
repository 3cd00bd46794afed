namespace Game.Battle.Ai.Conditions;

/// <summary>The skill of number p0 that self used hit.</summary>
public sealed class SkillHitTarget : ConditionAI
{
    public SkillHitTarget() : base(ConditionAITypes.SkillHitTarget)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => Self.IsSkillHitTarget(SkillListIndex);
}
