namespace Game.Battle.Ai.Conditions;

/// <summary>The skill of number p0 that the target used hit.</summary>
public sealed class SelfHitBySkill : ConditionAI
{
    public SelfHitBySkill() : base(ConditionAITypes.SelfHitBySkill)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => Target.IsSkillHitTarget(SkillListIndex);
}
