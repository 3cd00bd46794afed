namespace Game.Battle.Ai.Conditions;

/// <summary>Any target for -1, else a target of hero id p0.</summary>
public sealed class TargetHeroID : ConditionAI
{
    public TargetHeroID() : base(ConditionAITypes.TargetHeroID)
    {
    }

    public override int ParamCount => 1;

    public override bool CheckCondition() => (int)Param(0) == -1 || Target.id == (int)Param(0);
}
