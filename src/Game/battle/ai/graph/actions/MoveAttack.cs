using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>Into range of an enemy of the waves and strike; duel brains ignore it.</summary>
public sealed class MoveAttack : AIAction
{

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI is PlayerAttackEnemyAI waves)
        {
            waves.MoveAttack();
        }
    }
}
