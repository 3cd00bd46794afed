namespace Game.Battle.Ai.Conditions;

/// <summary>Self is in the air.</summary>
public sealed class SelfInAir : ConditionAI
{
    public SelfInAir() : base(ConditionAITypes.SelfInAir)
    {
    }

    public override bool CheckCondition() => Self.InAir;
}
