using Game.Battle.Ai.Autoplay;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>A yes-or-no test of a transition, about the brain's own hero or its target.</summary>
public abstract class AIDecision
{
    public Type applyFor;

    public enum Type
    {
        Player = 0,
        Enemy = 1,
    }

    public abstract bool Decide(AIStateController controller);

    protected bool ForPlayer => applyFor == Type.Player;

    protected static PlayerAI Brain(AIStateController controller) => controller.AI;

    /// <summary>The target when it is a hero; the enemy-side tests of most decisions need one.</summary>
    protected static PlayerController? EnemyHero(AIStateController controller) => controller.AI.eController as PlayerController;

    /// <summary>The subject: my hero on the player side, else the target when it is a hero.</summary>
    protected PlayerController? Subject(AIStateController controller) => ForPlayer ? controller.AI.mController : EnemyHero(controller);
}
