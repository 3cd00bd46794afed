/*
 * Answers false outside a duel or without an opponent. Otherwise ShowsBack takes the one whose
 * back is tested first and the viewer second, so ForPlayer swaps the arguments.
 */
using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>In a duel, the other side shows the subject its back.</summary>
public sealed class IsBackEnemy : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI is not PlayerAttackPlayerAI || controller.AI.eController is not { } enemy)
        {
            return false;
        }
        return ForPlayer ? PlayerAttackPlayerAI.ShowsBack(enemy, controller.AI.Hero) : PlayerAttackPlayerAI.ShowsBack(controller.AI.Hero, enemy);
    }
}
