namespace Game.Battle.Ai.Conditions;

/// <summary>The skill of number p0 that self used missed; the test takes the miss.</summary>
public sealed class SkillMissTarget : ConditionAI
{
    public SkillMissTarget() : base(ConditionAITypes.SkillMissTarget)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => Self.IsSkillMissTarget(SkillListIndex);
}
