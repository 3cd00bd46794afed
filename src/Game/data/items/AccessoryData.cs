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

    [JsonIgnore]
    public bool isRequiredHero => heroIDRequired.Exists(static id => id >= 0);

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
        return data;
    }
}
