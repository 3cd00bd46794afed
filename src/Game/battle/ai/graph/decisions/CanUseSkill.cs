namespace Game.Battle.Ai.Graph;

/// <summary>A skill of my hero is ready (the highest such slot is kept for the cast); always for the enemy.</summary>
public sealed class CanUseSkill : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return !ForPlayer || controller.AI.CanUseSkill();
    }
}
