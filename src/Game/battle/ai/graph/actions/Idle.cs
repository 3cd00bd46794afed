using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Ai.Graph;

/// <summary>A duel brain waits for a while; other brains ignore it.</summary>
public sealed class Idle : AIAction
{
    public float time;

    public override void Act(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (controller.AI is PlayerAttackPlayerAI duel)
        {
            duel.SetIdle(time);
        }
    }
}
