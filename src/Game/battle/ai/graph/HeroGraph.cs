namespace Game.Battle.Ai.Graph;

/// <summary>The start state of a hero's wave brain and the start states its duel brain draws from.</summary>
public sealed record HeroGraph(AIState startStatePVE, AIState[] startStatePVPs);
