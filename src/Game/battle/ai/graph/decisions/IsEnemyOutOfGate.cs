namespace Game.Battle.Ai.Graph;

/// <summary>The target is outside the camera gates.</summary>
public sealed class IsEnemyOutOfGate : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return controller.AI.IsEnemyOutOfGate;
    }
}
