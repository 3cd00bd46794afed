namespace Game.Battle.Ai.Conditions;

/// <summary>The target is dead, stunned or frozen.</summary>
public sealed class TargetCannotAction : ConditionAI
{
    public TargetCannotAction() : base(ConditionAITypes.TargetCannotAction)
    {
    }

    public override bool CheckCondition() => Target.isDead || Target.isStun || Target.isFreeze;
}
