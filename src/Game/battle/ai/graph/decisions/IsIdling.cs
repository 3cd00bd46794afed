/*
 * Tests brain type and idle flag in one pattern, so any brain but a duel one answers false.
 */
using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>A duel brain is waiting.</summary>
public sealed class IsIdling : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return controller.AI is PlayerAttackPlayerAI { IsIdling: true };
    }
}
