namespace Game.Battle.Ai.Conditions;

/// <summary>The target's attack missed; the test takes the miss when it holds.</summary>
public sealed class NormalAttackMissTarget : ConditionAI
{
    public NormalAttackMissTarget() : base(ConditionAITypes.NormalAttackMissTarget)
    {
    }

    public override bool CheckCondition()
    {
        if (!Target.DoesNormalAttackMiss)
        {
            return false;
        }
        Target.DoesNormalAttackMiss = false;
        return true;
    }
}
