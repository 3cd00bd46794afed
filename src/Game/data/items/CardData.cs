/*
 * Builds a scroll record from one table row, with ReadBase filling the inherited columns before
 * rarity.
 */
namespace Game.Data;

/// <summary>A skill scroll.</summary>
public sealed class CardData : BaseItem
{
    public int rarity;

    public static CardData Read(DesignRow row)
    {
        var data = new CardData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
