namespace Game.Data;

/// <summary>An item that stands for a rarity: a pick of any owned item of its kind and rarity.</summary>
public sealed class ItemRarityData : BaseItem
{
    public TypeResources typeItem;
    public int rarity;

    public static ItemRarityData Read(DesignRow row)
    {
        var data = new ItemRarityData();
        data.ReadBase(row);
        data.typeItem = EventCells.Named<TypeResources>(row, "typeItem");
        data.rarity = row.Int("rarity");
        return data;
    }
}
