namespace Game.Battle.Ai.Conditions;

/// <summary>Self is in the skill of number p0.</summary>
public sealed class SelfUsingSkill : ConditionAI
{
    public SelfUsingSkill() : base(ConditionAITypes.SelfUsingSkill)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => Self.isSkill && Self.skillIdUsed == SkillListIndex;
}
