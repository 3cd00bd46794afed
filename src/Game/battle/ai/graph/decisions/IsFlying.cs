namespace Game.Battle.Ai.Graph;

/// <summary>The subject is off the ground.</summary>
public sealed class IsFlying : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { grounded: false };
    }
}
