using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>Against a hero: the subject's power beats the other's by more than a margin.</summary>
public sealed class IsPowerGreater : AIDecision
{
    public int deltaPower;

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI.eController is not PlayerController enemy)
        {
            return false;
        }
        var (subject, other) = ForPlayer ? (controller.AI.Hero, enemy) : (enemy, controller.AI.Hero);
        return HeroPower.Of(subject) - HeroPower.Of(other) - deltaPower > 0f;
    }
}
