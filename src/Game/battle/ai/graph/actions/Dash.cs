namespace Game.Battle.Ai.Graph;

/// <summary>Dashes the way the hero faces.</summary>
public sealed class Dash : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.Dash();
    }
}
