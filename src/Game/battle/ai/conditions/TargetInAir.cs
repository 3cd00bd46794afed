namespace Game.Battle.Ai.Conditions;

/// <summary>The target is in the air.</summary>
public sealed class TargetInAir : ConditionAI
{
    public TargetInAir() : base(ConditionAITypes.TargetInAir)
    {
    }

    public override bool CheckCondition() => Target.InAir;
}
