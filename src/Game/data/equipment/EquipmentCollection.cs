using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The equipment level table and the looks of every piece: a weapon and an armor per hero, one ring and one amulet for all.</summary>
public sealed class EquipmentCollection
{
    public List<EquipmentDataLevel> listEquipmentDataLevel = [];

    /// <summary>Indexed by hero id.</summary>
    public List<Equipment> listWeapon = [];

    /// <summary>Indexed by hero id.</summary>
    public List<Equipment> listArmor = [];

    public Equipment ring = new();
    public Equipment armulet = new();

    [JsonIgnore]
    public List<EquipmentDataLevel> ListEquipmentDataLevel => listEquipmentDataLevel;

    /// <summary>The hero's weapon; null for a hero the table has no weapon for.</summary>
    public Equipment? GetWeapon(int heroId) => heroId >= 0 && heroId < listWeapon.Count ? listWeapon[heroId] : null;

    /// <summary>The hero's armor; null for a hero the table has no armor for.</summary>
    public Equipment? GetArmor(int heroId) => heroId >= 0 && heroId < listArmor.Count ? listArmor[heroId] : null;

    /// <summary>The row of <paramref name="level"/>; a level past the table keeps the last row; null for an empty table.</summary>
    public EquipmentDataLevel? GetDataLevel(int level) =>
        listEquipmentDataLevel.Count == 0 ? null : listEquipmentDataLevel[Math.Clamp(level, 0, listEquipmentDataLevel.Count - 1)];
}
