namespace Game.Battle.Ai.Conditions;

/// <summary>The health fraction of the target is between p0 and p1.</summary>
public sealed class CurrentEnemyPercentHealth : ConditionAI
{
    public CurrentEnemyPercentHealth() : base(ConditionAITypes.CurrentEnemyPercentHealth)
    {
    }

    public override int ParamCount => 2;

    public override bool CheckCondition() => Param(0) <= HealthFraction(Target) && HealthFraction(Target) <= Param(1);
}
