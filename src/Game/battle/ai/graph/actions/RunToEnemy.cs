/*
 * Gives the brain its order to run at the target; a null controller throws first.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>Runs to the target.</summary>
public sealed class RunToEnemy : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.RunToEnemy();
    }
}
