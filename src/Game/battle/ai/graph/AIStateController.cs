using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>Walks a brain's state graph once per brain update, always from its start state.</summary>
public sealed class AIStateController(PlayerAI ai, AIState currentState)
{
    public PlayerAI AI { get; } = ai;

    public AIState currentState { get; } = currentState;

    /// <summary>The states on the branch being walked.</summary>
    internal List<AIState> Path { get; } = [];

    public void UpdateAI() => currentState.UpdateState(this);
}
