/*
 * Reads the subject's isAttack flag; a missing subject fails the pattern and answers false.
 */
namespace Game.Battle.Ai.Graph;

/// <summary>The subject is attacking.</summary>
public sealed class IsAttack : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { isAttack: true };
    }
}
