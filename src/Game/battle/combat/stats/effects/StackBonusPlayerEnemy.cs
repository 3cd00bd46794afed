using Game.Foundation;

namespace Game.Battle.Combat.Stats;

/// <summary>A stack that counts the hero's hits on enemies up to its cap and keeps them for the battle.</summary>
public sealed class StackBonusPlayerEnemy : StackBonus
{
    public StackBonusPlayerEnemy(StatPlayerController stats, int maxStack, float baseValue, float multiplier)
        : base(baseValue, multiplier, maxStack)
    {
        ArgumentNullException.ThrowIfNull(stats);
        // The hero owns the listening, and a replaced attribute set counts no more.
        stats.pController.Own(stats.pController.RegisterListener(EventID.PlayerAttackNormalEnemy, (_, _) =>
        {
            if (!stats.IsRetired)
            {
                IncreaseStack();
            }
        }));
    }

    // Never reset within a battle.
    public override void ResetStack()
    {
    }
}
