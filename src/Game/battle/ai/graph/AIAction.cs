namespace Game.Battle.Ai.Graph;

/// <summary>What a state does: an order to the brain of the walking controller.</summary>
public abstract class AIAction
{
    public abstract void Act(AIStateController controller);
}
