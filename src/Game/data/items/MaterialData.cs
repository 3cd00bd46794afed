/*
 * Builds a material record from one table row, taking shared columns through ReadBase and then its
 * rarity.
 */
namespace Game.Data;

/// <summary>A crafting material.</summary>
public sealed class MaterialData : BaseItem
{
    public int rarity;

    public static MaterialData Read(DesignRow row)
    {
        var data = new MaterialData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
