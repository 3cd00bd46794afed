namespace Game.Battle.Ai.Graph;

/// <summary>Jumps, with an air attack ten frames later.</summary>
public sealed class Jump : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.AI.Jump();
    }
}
