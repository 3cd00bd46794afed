using System.Text.Json.Serialization;
using Game.Battle.Heroes;

namespace Game.Data;

/// <summary>The design record of one skill: its kind, texts and one row per level.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$kind")]
[JsonDerivedType(typeof(Skill), "skill")]
[JsonDerivedType(typeof(SkillActive), "active")]
[JsonDerivedType(typeof(SkillPassive), "passive")]
public class Skill
{
    /// <summary>The heroes' basic attacks, one a hero; the first hero's is the one the others share their texts with.</summary>
    public static readonly int[] BasicAttackIds =
    [
        (int)SkillTypeName.BasicAttackNV1, (int)SkillTypeName.BasicAttackNV2, (int)SkillTypeName.BasicAttackNV3,
        (int)SkillTypeName.BasicAttackNV4, (int)SkillTypeName.BasicAttackNV5, (int)SkillTypeName.BasicAttackNV6,
    ];

    [JsonInclude]
    internal string _name = "";

    [JsonInclude]
    internal int _id;

    [JsonInclude]
    internal SkillTypeName _typeName;

    [JsonInclude]
    internal string _description = "";

    [JsonInclude]
    internal string _spriteName = "";

    [JsonInclude]
    [JsonConverter(typeof(SkillLevelRowsJsonConverter))]
    internal List<DataSkillLevel>? _dataLevel = [];

    [JsonInclude]
    internal SkillType _type;

    /// <summary>The localised name, or the designers' own name when the language has none.</summary>
    [JsonIgnore]
    public string Name
    {
        get => DesignTexts.Name("skill_name_pre_" + TextId.ToString(CultureInfo.InvariantCulture), _name);
        set => _name = value;
    }

    [JsonIgnore]
    public int Id { get => _id; set => _id = value; }

    [JsonIgnore]
    public SkillTypeName TypeName { get => _typeName; set => _typeName = value; }

    /// <summary>The localised description: the row's own key, else the one made from the id.</summary>
    [JsonIgnore]
    public string Description => DesignTexts.Get(_description.Length > 0 ? _description : "skill_description_pre_" + _id.ToString(CultureInfo.InvariantCulture));

    [JsonIgnore]
    public bool IsBasicAttack => Array.IndexOf(BasicAttackIds, _id) >= 0;

    // Every basic attack is named as the first hero's; each hero's tells its own way of striking.
    private int TextId => IsBasicAttack ? BasicAttackIds[0] : _id;

    [JsonIgnore]
    public string SpriteName { get => _spriteName; set => _spriteName = value; }

    /// <summary>One row per level, the level (from 0) being the index.</summary>
    [JsonIgnore]
    public List<DataSkillLevel> DataLevel { get => _dataLevel ??= []; set => _dataLevel = value; }

    [JsonIgnore]
    public SkillType Type { get => _type; set => _type = value; }

    /// <summary>Sets the localisation key of the description; empty uses the key made from the id.</summary>
    public void SetDescriptionKey(string key) => _description = key ?? "";

    /// <summary>The passive's value as shown: the plain value, or the fraction as a percent.</summary>
    public static string GetInfoEnumPass(DataSkillLevel row, bool isPercent)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.enumPassive > 0f)
        {
            return Shortest(isPercent ? row.enumPassive * 100f : row.enumPassive);
        }
        return row.enumPassivePer > 0f ? Shortest(row.enumPassivePer * 100f) : "";
    }

    // Seven significant digits: what a float holds, so 0.07 × 100 shows as 7.
    private static string Shortest(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
