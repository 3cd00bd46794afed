namespace Game.Data;

/// <summary>An item that stands for a rarity (a pick of any item of it).</summary>
public sealed class ItemRarityData : BaseItem
{
    public int rarity;

    public static ItemRarityData Read(DesignRow row)
    {
        var data = new ItemRarityData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
