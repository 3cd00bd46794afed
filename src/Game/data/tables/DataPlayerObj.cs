namespace Game.Data;

/// <summary>A preset hero for the hero trials, and for the rival in a trial.</summary>
public sealed class DataPlayerObj
{
    public int heroId;
    public int heroLevel;
    public int weaponLevel;
    public int armorLevel;
    public int mixWeapon;
    public int mixArmor;
    public int ringLevel;
    public int amuletLevel;
    public string heroName = "";
    public int skinId;

    /// <summary>Skill codes and level indexes in pairs: code = skill index × 100.</summary>
    public List<int> listSkills = [];

    public List<int> listAccessories = [];

    public int GetEquipmentLevel(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => weaponLevel,
        EquipmentType.Armor => armorLevel,
        EquipmentType.Ring => ringLevel,
        EquipmentType.Amulet => amuletLevel,
        _ => 0,
    };

    /// <summary>Stores the level, kept within 0 and the equipment level cap; other types are ignored.</summary>
    public void SetEquipmentLevel(EquipmentType type, int level)
    {
        level = Math.Clamp(level, 0, UtilityGame.MAX_EQUIPMENT_LEVEL);
        switch (type)
        {
            case EquipmentType.Weapon:
                weaponLevel = level;
                break;
            case EquipmentType.Armor:
                armorLevel = level;
                break;
            case EquipmentType.Ring:
                ringLevel = level;
                break;
            case EquipmentType.Amulet:
                amuletLevel = level;
                break;
            default:
                break;
        }
    }
}
