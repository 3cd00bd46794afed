namespace Game.Battle.Ai.Graph;

/// <summary>My hero can dash now; for the enemy, the enemy hero can.</summary>
public sealed class CanDash : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return ForPlayer ? controller.AI.CanDash : EnemyHero(controller) is { } enemy && enemy.InputHandler.CanDash;
    }
}
