using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>Against a hero: the subject would survive more than a number of the other's unanswered hits.</summary>
public sealed class IsNumberAttackKill : AIDecision
{
    public float times;

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI.eController is not PlayerController enemy)
        {
            return false;
        }
        var (subject, other) = ForPlayer ? (controller.AI.Hero, enemy) : (enemy, controller.AI.Hero);
        var hit = HeroPower.Damage(other) - HeroPower.Defence(subject);
        return hit > 0f && HeroPower.Health(subject) / hit > times;
    }
}
