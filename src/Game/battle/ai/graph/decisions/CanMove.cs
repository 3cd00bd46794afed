namespace Game.Battle.Ai.Graph;

/// <summary>My hero is free to move; always for the enemy.</summary>
public sealed class CanMove : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return !ForPlayer || (!controller.AI.IsMute && !controller.AI.IsAttack && !controller.AI.IsSkill);
    }
}
