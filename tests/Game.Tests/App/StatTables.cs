/*
 * Supplies fixed design rows through IHeroStatDesign, so that hero stat sums can be worked out by
 * hand. Accessories and the pet name properties by id, and a caller looks those ids up through
 * GetPropertyData. Level lookups clamp to the rows there are, while an unknown skill, pet,
 * accessory or property id gives null.
 */
using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Tests.App;

/// <summary>
/// A small set of design rows for the stat summary: hero 0 with two level rows, three equipment rows, a
/// passive and an active skill, five properties, three accessories, one pet and a rebirth level that
/// grants the stat bonus.
/// </summary>
internal sealed class StatTables : IHeroStatDesign
{
    /// <summary>
    /// Keys into the property table. The pet lists two of them as text, so a changed number must be
    /// changed there as well.
    /// </summary>
    public const int AttackPercent = 10;
    public const int FlatHealth = 11;
    public const int ShortFlatHealth = 12;
    public const int CritRate = 13;
    public const int DefensePercent = 14;

    private readonly DataLevel[] _levels =
    [
        new() { Attack = 20, Def = 8, HpMax = 400 },
        new() { Attack = 30, Def = 10, HpMax = 500 },
    ];

    private readonly EquipmentDataLevel[] _equipment =
    [
        new(0, 2, 1, 10, 0, 0, 0),
        new(1, 5, 3, 40, 0, 0, 0),
        new(2, 9, 6, 90, 0, 0, 0),
    ];

    /// <summary>
    /// The active skill's figures are far above the passive's, so a total that takes them in stands
    /// out at once.
    /// </summary>
    private readonly Dictionary<int, Skill> _skills = new()
    {
        [1] = new Skill { Type = SkillType.Passive, DataLevel = [new DataSkillLevel { Attack = 4, AttackPer = 0.1f, Def = 2, DefPer = 0.2f, Heath = 30, HeathPer = 0.5f }] },
        [2] = new Skill { Type = SkillType.Active, DataLevel = [new DataSkillLevel { Attack = 900, AttackPer = 9, Def = 900, Heath = 900 }] },
    };

    /// <summary>
    /// ShortFlatHealth has a value of 99 but 1, 2, 3 by level, so a result tells which of the two
    /// was used. FlatHealth, CritRate and DefensePercent have no level values, which leaves only
    /// the single value to use.
    /// </summary>
    private readonly Dictionary<int, PropertyData> _properties = new()
    {
        [AttackPercent] = new PropertyData { statType = HeroStatSummary.PhysicalDamage, value = 0.1f, valuePerLevel = [0.1f, 0.2f, 0.3f] },
        [FlatHealth] = new PropertyData { statType = HeroStatSummary.Health, isNormal = true, value = 50 },
        [ShortFlatHealth] = new PropertyData { statType = HeroStatSummary.Health, isNormal = true, value = 99, valuePerLevel = [1, 2, 3] },
        [CritRate] = new PropertyData { statType = 8, value = 0.5f },
        [DefensePercent] = new PropertyData { statType = HeroStatSummary.PhysicalDefense, value = 0.25f },
    };

    private readonly Dictionary<int, AccessoryData> _accessories = new()
    {
        [20] = new AccessoryData { listIdsPropertype = [AttackPercent], battlePoint = 100, battlePointInc = 10 },
        [21] = new AccessoryData { listIdsPropertype = [FlatHealth, CritRate], battlePoint = 50, battlePointInc = 5 },
        [22] = new AccessoryData { listIdsPropertype = [ShortFlatHealth], battlePoint = 10, battlePointInc = 1 },
    };

    /// <summary>
    /// The ids are strings here: "14" is DefensePercent and "11" is FlatHealth.
    /// </summary>
    private readonly PetSupportData _pet = new() { id = 3, listIdsPropertype = ["14", "11"] };

    /// <summary>
    /// The hero id is not looked at, so any hero gets these rows. Level 5 clamps to index 1, with
    /// attack 30, and a negative level gives the first row.
    /// </summary>
    public DataLevel GetHeroDataLevel(int heroId, int level) => _levels[Math.Clamp(level, 0, _levels.Length - 1)];

    public EquipmentDataLevel? GetEquipmentDataLevel(int level) => _equipment[Math.Clamp(level, 0, _equipment.Length - 1)];

    public Skill? GetSkill(int heroId, int skillIndex) => _skills.GetValueOrDefault(skillIndex);

    public PetSupportData? GetPetSuportData(int petId) => petId == _pet.id ? _pet : null;

    public AccessoryData? GetAccessoryData(int id) => _accessories.GetValueOrDefault(id);

    public PropertyData? GetPropertyData(int id) => _properties.GetValueOrDefault(id);

    // Rebirth level 2 grants the stat bonus at level 1 (+50 %); level 1 grants it at level 0.
    public int GetGodPassiveLevel(int rebirthLevel, int godPassiveId) =>
        rebirthLevel == 2 && godPassiveId == HeroStatSummary.StatBonusPassive ? 1 : 0;

    /// <summary>
    /// Any level but 1 gives 9, or +900 %, so a bonus wrongly applied at level 0 cannot pass for a
    /// rounding error.
    /// </summary>
    public float GetGodPassiveValue(int godPassiveId, int level) => level == 1 ? 0.5f : 9f;
}
