namespace Game.Battle.Ai.Conditions;

/// <summary>The target is in the skill of number p0.</summary>
public sealed class TargetUsingSkill : ConditionAI
{
    public TargetUsingSkill() : base(ConditionAITypes.TargetUsingSkill)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => Target.isSkill && Target.skillIdUsed == SkillListIndex;
}
