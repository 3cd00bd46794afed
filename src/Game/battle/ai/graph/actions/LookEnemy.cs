/*
 * Turns the brain towards the target for Near and away from it otherwise. Far is 0, so an unset
 * method looks away.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>Faces the target, or away from it.</summary>
public sealed class LookEnemy : AIAction
{
    public LookWay method;

    public enum LookWay
    {
        Far = 0,
        Near = 1,
    }

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (method == LookWay.Near)
        {
            controller.AI.LookToEnemy();
        }
        else
        {
            controller.AI.LookFarEnemy();
        }
    }
}
