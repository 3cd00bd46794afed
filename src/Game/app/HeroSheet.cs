namespace Game.App;

/// <summary>
/// What every hero screen shows of one slot's hero: its level, its four pieces' levels (weapon, armour, ring,
/// amulet) and its three headline stats with its skills, pet and accessories. All of it is read from the slot's
/// hero record, so the home, the character select and the older menu cannot disagree. A slot whose record has not
/// been made has no stats.
/// </summary>
public sealed record HeroSheet(int Level, IReadOnlyList<int> Pieces, int? Attack, int? Defense, int? Health)
{
    /// <summary>The level as shown, from 1.</summary>
    public int ShownLevel => Level + 1;

    /// <summary>
    /// The sheet of the slot at <paramref name="slotIndex"/> in the profile's list; null when there is none. With
    /// <paramref name="atLevel"/> (0-based) the same hero and gear at that level, as a level-up compares them.
    /// </summary>
    public static HeroSheet? Of(GameManager game, int slotIndex, int? atLevel = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        var slots = game.dataPlayerCreated?.listPlayerCreated;
        if (slots is null || slotIndex < 0 || slotIndex >= slots.Count)
        {
            return null;
        }
        var slot = slots[slotIndex];
        var stats = game.GetHeroStat(slot.idPlayer, slot.dataPlayer, game.Ownership.GetAccessoryIdAndLevelEquipped(slot), atLevel);
        return new HeroSheet(atLevel ?? slot.LvPlayer, [slot.LvWeapon, slot.LvArmor, slot.LvRing, slot.LvVong],
            Stat(stats, HeroStatSummary.PhysicalDamage), Stat(stats, HeroStatSummary.PhysicalDefense), Stat(stats, HeroStatSummary.Health));
    }

    /// <summary>The selected slot's sheet, at its own level or at <paramref name="atLevel"/>.</summary>
    public static HeroSheet? Selected(GameManager game, int? atLevel = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        return Of(game, game.selectedSlotIndex, atLevel);
    }

    /// <summary>
    /// The selected hero's attack, defence and health at a shown level (from 1) with the gear it wears, as its card would
    /// show them at that level; the level table's row when there is no hero record to read.
    /// </summary>
    public static (float Attack, float Defense, float Health) StatsAtShownLevel(GameManager game, int shownLevel)
    {
        ArgumentNullException.ThrowIfNull(game);
        var level = Math.Max(shownLevel - 1, 0);
        if (Selected(game, level) is { Attack: { } attack, Defense: { } defense, Health: { } health })
        {
            return (attack, defense, health);
        }
        var designs = Data.ObjectDataManager.Instance ?? throw new InvalidOperationException("A hero's stats need the design data.");
        var row = designs.GetHeroDataLevel(game.selectedHeroId, level);
        return (row.Attack, row.Def, row.HpMax);
    }

    private static int? Stat(Dictionary<int, int>? stats, int kind) => stats is null ? null : stats.GetValueOrDefault(kind);
}
