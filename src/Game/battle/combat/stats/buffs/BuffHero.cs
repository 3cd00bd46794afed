namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>What the hero buffs read of their hero: its stats and its bonus-item boost.</summary>
internal static class BuffHero
{
    public static PlayerController Of(Buff buff) => buff.control as PlayerController
        ?? throw new InvalidOperationException($"{buff.GetType().Name} on {buff.Transform.Path} needs a hero beside it.");

    /// <summary>The hero's extra fraction on buffs granted by bonus items (b).</summary>
    public static float Boost(PlayerController hero) => (hero.stat as StatPlayerController)?.bonusPercentOfBonusItem ?? 0f;

    public static void Icon(PlayerController hero, Modes.TypeBonusInMap kind, bool shown)
    {
        if (hero.isPlaying)
        {
            Modes.ManagerModeBase.Instance?.OnOffBonusUI(kind, shown, hero.isEnemy);
        }
    }
}
