/*
 * Builds a key record from one table row: ReadBase fills the inherited columns, then rarity is
 * read.
 */
namespace Game.Data;

/// <summary>A decoding key.</summary>
public sealed class KeyItemData : BaseItem
{
    public int rarity;

    public static KeyItemData Read(DesignRow row)
    {
        var data = new KeyItemData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
