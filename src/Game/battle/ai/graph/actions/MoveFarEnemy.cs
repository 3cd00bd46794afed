namespace Game.Battle.Ai.Graph;

/// <summary>Gets away from the target, dashing when it can.</summary>
public sealed class MoveFarEnemy : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.MoveFarEnemy();
    }
}
