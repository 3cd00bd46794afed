/*
 * Counts every attack type except Shoot as close range, and answers false when there is no
 * subject.
 */
using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>The subject fights at close range.</summary>
public sealed class IsMeleeAttack : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { } hero && hero.typeAttack != TypeAttack.Shoot;
    }
}
