/*
 * Answers stat lookups by passing them to the design data registry, which is fetched anew on each
 * call and must be running. Missing tables give null or 0 where a method allows for it.
 */
using Game.Data;
using Game.Save;

namespace Game.App;

/// <summary>The stat summary's rows from the shipped design data, god passives from the rebirth table.</summary>
public sealed class DesignHeroStats : IHeroStatDesign
{
    private static ObjectDataManager Registry =>
        ObjectDataManager.Instance ?? throw new InvalidOperationException("The design data registry is not running.");

    public DataLevel GetHeroDataLevel(int heroId, int level) => Registry.GetHeroDataLevel(heroId, level);

    public EquipmentDataLevel? GetEquipmentDataLevel(int level)
    {
        var rows = Registry.equipmentCollection?.ListEquipmentDataLevel;
        // With ten rows, level 12 takes rows[9] and level -1 takes rows[0]; the empty check comes
        // first because Clamp throws when its maximum is -1.
        return rows is null || rows.Count == 0 ? null : rows[Math.Clamp(level, 0, rows.Count - 1)];
    }

    public Skill? GetSkill(int heroId, int skillIndex) => Registry.GetSkill<Skill>(heroId, skillIndex);

    public PetSupportData? GetPetSuportData(int petId) => Registry.GetPetSuportData(petId);

    public AccessoryData? GetAccessoryData(int id) =>
        Registry.accessoriesData?.AccessoriesDataDict.GetValueOrDefault(id);

    public PropertyData? GetPropertyData(int id) =>
        Registry.accessoriesData?.PropertiesDataDict.GetValueOrDefault(id);

    public int GetGodPassiveLevel(int rebirthLevel, int godPassiveId) =>
        Registry.rebirthData?.GetGodPassiveLevel(rebirthLevel, godPassiveId) ?? 0;

    /// <summary>
    /// Without a rebirth table the whole chain is skipped and gives 0.
    /// </summary>
    public float GetGodPassiveValue(int godPassiveId, int level) =>
        Registry.rebirthData?.GetGodPassive((GodPassiveId)godPassiveId).GetValue(level) ?? 0f;
}
