using Game.Data;

namespace Game.App;

/// <summary>The icon of an equipment piece at a look: a hero's weapon or armor, or the ring or amulet every hero shares.</summary>
public static class EquipmentIcons
{
    /// <summary>The icon from the design registry's equipment table.</summary>
    public static string GetIcon(int equipmentType, int heroId, int look) =>
        GetIcon(ObjectDataManager.Instance?.equipmentCollection, equipmentType, heroId, look);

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
