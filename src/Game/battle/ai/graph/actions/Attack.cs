/*
 * Passes the strike order to the controller's brain; a null controller throws first.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>Strikes at the target.</summary>
public sealed class Attack : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.Attack();
    }
}
