namespace Game.Data;

/// <summary>The four equipment slots of a hero.</summary>
public enum EquipmentType
{
    None = 0,
    Weapon = 1,
    Armor = 2,
    Ring = 3,
    Amulet = 4,
}
