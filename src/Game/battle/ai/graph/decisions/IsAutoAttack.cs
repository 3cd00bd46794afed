namespace Game.Battle.Ai.Graph;

/// <summary>The auto-attack switch of my hero is on.</summary>
public sealed class IsAutoAttack : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return controller.AI.IsAutoAttack;
    }
}
