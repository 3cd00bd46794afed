using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>An accessory a hero can wear: its rarity, who may wear it and which properties it carries.</summary>
public sealed class AccessoryData : BaseItem
{
    public int rarity;
    public int levelRequired;

    /// <summary>Hero ids allowed to wear it; empty or negative ids only means any hero.</summary>
    public List<int> heroIDRequired = [];

    public List<int> listIdsPropertype = [];
    public float battlePoint;
    public float battlePointInc;

    /// <summary>Running share in percent of a rarity fragment's draw, within the rarity in table order; 100 at its last row.</summary>
    public float fragmentRate;

    [JsonIgnore]
    public bool isRequiredHero => heroIDRequired.Exists(static id => id >= 0);

    /// <summary>One line per property at <paramref name="level"/>, in the row's order; an unknown property is skipped.</summary>
    public override string GetStat(int level)
    {
        var lines = new System.Text.StringBuilder();
        foreach (var id in listIdsPropertype)
        {
            if (AccessoriesHelper.TryGetPropertyData(id, out var property))
            {
                lines.Append(lines.Length == 0 ? "" : "\n").Append(property.LineAt(level));
            }
        }
        return lines.ToString();
    }

    public static AccessoryData Read(DesignRow row)
    {
        var data = new AccessoryData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        data.levelRequired = row.Int("levelRequired");
        data.heroIDRequired = ItemCells.ReadInts(row, "heroIDRequired");
        data.listIdsPropertype = ItemCells.ReadInts(row, "properties");
        data.battlePoint = row.Float("battlePoint");
        data.battlePointInc = row.Float("battlePointInc");
        // The reader turns the shares of a rarity into running rates once every row is read.
        data.fragmentRate = row.OptionalFloat("fragmentShare", 0f);
        if (data.fragmentRate < 0f)
        {
            throw row.Fail("fragmentShare", "a share of the fragment draw cannot be negative");
        }
        return data;
    }
}
