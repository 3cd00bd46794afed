using Game.Data;

namespace Game.App;

/// <summary>The icon of an equipment piece at a look: a hero's weapon or armor, or the ring or amulet every hero shares.</summary>
public static class EquipmentIcons
{
    /// <summary>The icon from the design registry's equipment table.</summary>
    public static string GetIcon(int equipmentType, int heroId, int look) =>
        GetIcon(ObjectDataManager.Instance?.equipmentCollection, equipmentType, heroId, look);

    /// <summary>
    /// The icon a hero slot's piece shows (0 weapon, 1 armor, 2 ring, 3 amulet): a mixed weapon or armor look
    /// when one is worn, else the look the piece's level has reached; the level stays the piece's own.
    /// </summary>
    public static string OfSlot(Save.DataCreatePlayerInfo slot, int piece)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var equipment = ObjectDataManager.Instance?.equipmentCollection;
        var (level, mix) = piece switch
        {
            0 => (slot.LvWeapon, slot._lvWeaponMix),
            1 => (slot.LvArmor, slot._lvArmorMix),
            2 => (slot.LvRing, -1),
            _ => (slot.LvVong, -1),
        };
        var look = mix >= 0 ? mix : equipment?.GetDataLevel(level)?.iconId ?? 0;
        return GetIcon(equipment, piece + 1, slot.idPlayer, look);
    }

    /// <summary>
    /// The icon of the piece of <paramref name="equipmentType"/> at look <paramref name="look"/>; a look past
    /// the piece's last keeps the last. Empty for any other type, a hero without the piece, or no table.
    /// </summary>
    public static string GetIcon(EquipmentCollection? equipment, int equipmentType, int heroId, int look)
    {
        var piece = (EquipmentType)equipmentType switch
        {
            EquipmentType.Weapon => equipment?.GetWeapon(heroId),
            EquipmentType.Armor => equipment?.GetArmor(heroId),
            EquipmentType.Ring => equipment?.ring,
            EquipmentType.Amulet => equipment?.armulet,
            _ => null,
        };
        return piece?.GetLink(look)?.icon ?? "";
    }
}
