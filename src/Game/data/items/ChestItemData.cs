/*
 * Builds a chest record from one table row: the inherited columns through ReadBase, then its own
 * rarity.
 */
namespace Game.Data;

/// <summary>A chest that opens into rewards.</summary>
public sealed class ChestItemData : BaseItem
{
    public int rarity;

    public static ChestItemData Read(DesignRow row)
    {
        var data = new ChestItemData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
