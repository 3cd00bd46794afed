/*
 * Hands the pickup order to the controller's brain; a null controller throws first.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>Goes for the bonus pickup.</summary>
public sealed class EatBonus : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.EatBonus();
    }
}
