using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.BlackMarket;

/// <summary>
/// The shelf's three lists as offers: equipment at indices 0-3, materials 8-11, specials 12-15. An id gone from its
/// table leaves an offer without a row, shown empty and never sold.
/// </summary>
public static class BlackMarketShelf
{
    public const int EquipmentBase = 0;
    public const int MaterialBase = 8;
    public const int SpecialBase = 12;

    public static AccessoriesData Tables(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Designs?.accessoriesData ?? throw new InvalidOperationException("The accessory design data is missing from the shipped data.");
    }

    /// <summary>Draws equipment, materials and specials in that order and starts with nothing bought.</summary>
    public static void DrawAll(DataBlackMarketUser record, AccessoriesData tables, Random random)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(tables);
        record.itemsEquipmentIdCurrent = BlackMarketDraw.Draw(tables.BlackMarketDataDict, random);
        record.itemsMaterialIdCurrent = BlackMarketDraw.Draw(tables.MaterialBlackMarketDataDict, random);
        record.itemsSpecialIdCurrent = BlackMarketDraw.Draw(tables.SpecialBlackMarketDataDict, random);
        record.itemsHaveBuy = [];
    }

    public static (List<ItemBlackMarket> Equipment, List<ItemBlackMarket> Material, List<ItemBlackMarket> Special) LoadInfoMarket(
        DataBlackMarketUser record, AccessoriesData tables)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(tables);
        return (Offers(record, record.itemsEquipmentIdCurrent, tables.BlackMarketDataDict, EquipmentBase),
            Offers(record, record.itemsMaterialIdCurrent, tables.MaterialBlackMarketDataDict, MaterialBase),
            Offers(record, record.itemsSpecialIdCurrent, tables.SpecialBlackMarketDataDict, SpecialBase));
    }

    /// <summary>
    /// Marks the first unsold cell showing <paramref name="row"/> as sold and gives its index, or -1 when the shelf
    /// no longer shows it (a purchase delivered after a reset still grants, it just marks nothing).
    /// </summary>
    public static int MarkSold(DataBlackMarketUser record, AccessoriesData tables, BlackMarketData row)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(row);
        var index = Unsold(record, record.itemsEquipmentIdCurrent, tables.BlackMarketDataDict, EquipmentBase, row);
        if (index < 0)
        {
            index = Unsold(record, record.itemsMaterialIdCurrent, tables.MaterialBlackMarketDataDict, MaterialBase, row);
        }
        if (index < 0)
        {
            index = Unsold(record, record.itemsSpecialIdCurrent, tables.SpecialBlackMarketDataDict, SpecialBase, row);
        }
        if (index >= 0)
        {
            record.itemsHaveBuy.Add(index);
        }
        return index;
    }

    private static int Unsold(DataBlackMarketUser record, List<int> ids, Dictionary<int, BlackMarketData> table, int first, BlackMarketData row)
    {
        for (var k = 0; k < ids.Count; k++)
        {
            if (ids[k] == row.id && table.ContainsKey(row.id) && !record.itemsHaveBuy.Contains(first + k))
            {
                return first + k;
            }
        }
        return -1;
    }

    private static List<ItemBlackMarket> Offers(DataBlackMarketUser record, List<int> ids, Dictionary<int, BlackMarketData> table, int first)
    {
        var offers = new List<ItemBlackMarket>(ids.Count);
        for (var k = 0; k < ids.Count; k++)
        {
            var index = first + k;
            offers.Add(new ItemBlackMarket
            {
                dataItem = table.GetValueOrDefault(ids[k]),
                indexOnShop = index,
                isBought = record.itemsHaveBuy.Contains(index),
            });
        }
        return offers;
    }
}
