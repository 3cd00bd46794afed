namespace Game.Battle.Ai.Graph;

/// <summary>A way out of a state: the decision and the state each answer leads to.</summary>
public sealed class AITransition
{
    public AIDecision? decision;
    public AIState? trueState;
    public AIState? falseState;
}
