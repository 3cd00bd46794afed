using Game.Data;
using Game.Save;

namespace Game.App;

/// <summary>The design rows the hero stat summary reads; each answers nothing for a row the tables lack.</summary>
public interface IHeroStatDesign
{
    /// <summary>The hero's level row; past the top of its table, the top row.</summary>
    DataLevel GetHeroDataLevel(int heroId, int level);

    /// <summary>The shared equipment row of a level; past the end, the last row.</summary>
    EquipmentDataLevel? GetEquipmentDataLevel(int level);

    Skill? GetSkill(int heroId, int skillIndex);

    PetSupportData? GetPetSuportData(int petId);

    AccessoryData? GetAccessoryData(int id);

    PropertyData? GetPropertyData(int id);

    /// <summary>The level of a god passive granted at a rebirth level; 0 when it grants none.</summary>
    int GetGodPassiveLevel(int rebirthLevel, int godPassiveId);

    /// <summary>The god passive's value at a level of at least 1.</summary>
    float GetGodPassiveValue(int godPassiveId, int level);
}
