namespace Game.Battle.Ai.Graph;

/// <summary>My hero can jump now; always for the enemy.</summary>
public sealed class CanJump : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return !ForPlayer || controller.AI.CanJump;
    }
}
