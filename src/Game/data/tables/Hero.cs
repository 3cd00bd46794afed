using System.Text.Json.Serialization;
using Game.Battle.Heroes;
using Game.Save;

namespace Game.Data;

/// <summary>The design record of one hero: names, skill tree and one stat row per level.</summary>
public sealed class Hero
{
    [JsonInclude]
    internal string _name = "";

    [JsonInclude]
    internal string _localizeName = "";

    [JsonInclude]
    internal string _spriteName = "";

    [JsonInclude]
    internal string _description = "";

    [JsonInclude]
    internal SkillsConnection? _skillTree;

    [JsonInclude]
    [JsonConverter(typeof(LevelRowsJsonConverter))]
    internal List<DataLevel>? _listDataLevel;

    public Hero()
    {
    }

    public Hero(string name, string localizeName, string spriteName, string description, SkillsConnection skillTree)
    {
        _name = name;
        _localizeName = localizeName;
        _spriteName = spriteName;
        _description = description;
        _skillTree = skillTree;
    }

    /// <summary>The name in the player's language, or the designers' own name when the key has no text.</summary>
    [JsonIgnore]
    public string Name => DesignTexts.Name(_localizeName, _name);

    [JsonIgnore]
    public string SpriteName => _spriteName;

    /// <summary>The localised description.</summary>
    [JsonIgnore]
    public string Description => DesignTexts.Get(_description);

    [JsonIgnore]
    public List<DataLevel> ListDataLevel => _listDataLevel ??= [];

    [JsonIgnore]
    public SkillsConnection SkillTree => _skillTree ??= new SkillsConnection();

    /// <summary>The stats of <paramref name="level"/> (from 0); past the top of the table, the top level's.</summary>
    public DataLevel GetDataLevel(int level)
    {
        var levels = ListDataLevel;
        if (levels.Count == 0)
        {
            throw new InvalidOperationException($"Hero '{_name}' has no level rows.");
        }
        return levels[Math.Clamp(level, 0, levels.Count - 1)];
    }

    /// <summary>Replaces the level rows with one per table row (row 0 = level 0); no table changes nothing.</summary>
    public void LoadDataPlayer(TextAsset? table)
    {
        if (table is null)
        {
            return;
        }
        var levels = new List<DataLevel>();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            levels.Add(new DataLevel(
                row.Float("exp"),
                row.Float("atk"),
                row.Float("def"),
                row.Float("hp"),
                row.Float("critDamage"),
                row.Float("critRate"),
                row.Float("attackSpeed"),
                row.Float("moveSpeed"),
                0f,
                0f,
                row.Float("reduceMagic")));
        }
        _listDataLevel = levels;
    }
}
