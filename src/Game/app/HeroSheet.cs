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

    /// <summary>The sheet of the slot at <paramref name="slotIndex"/> in the profile's list; null when there is none.</summary>
    public static HeroSheet? Of(GameManager game, int slotIndex)
    {
        ArgumentNullException.ThrowIfNull(game);
        var slots = game.dataPlayerCreated?.listPlayerCreated;
        if (slots is null || slotIndex < 0 || slotIndex >= slots.Count)
        {
            return null;
        }
        var slot = slots[slotIndex];
        var stats = game.GetHeroStat(slot.idPlayer, slot.dataPlayer, game.Ownership.GetAccessoryIdAndLevelEquipped(slot));
        return new HeroSheet(slot.LvPlayer, [slot.LvWeapon, slot.LvArmor, slot.LvRing, slot.LvVong],
            Stat(stats, HeroStatSummary.PhysicalDamage), Stat(stats, HeroStatSummary.PhysicalDefense), Stat(stats, HeroStatSummary.Health));
    }

    /// <summary>The selected slot's sheet.</summary>
    public static HeroSheet? Selected(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return Of(game, game.selectedSlotIndex);
    }

    private static int? Stat(Dictionary<int, int>? stats, int kind) => stats is null ? null : stats.GetValueOrDefault(kind);
}
