using Game.Data;
using Game.Save;

namespace Game.Economy.Items;

/// <summary>
/// Selling on the item screens: gold at the design price times (level + 1) for each unit, all chosen entries
/// taken and the gold given in one wallet step. A worn accessory or an entry no longer held stops the sale.
/// </summary>
public static class ItemSelling
{
    public const string Source = "sell_item";

    public static long UnitGold(ItemAccessories entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var price = AccessoriesHelper.GetItemData(entry.type, entry.idItem)?.priceSell.value ?? 0;
        return SaturatingMath.Multiply(price, entry.level + 1L);
    }

    /// <summary>The gold for all the sales; it stops at the largest amount instead of wrapping.</summary>
    public static long GoldFor(IReadOnlyList<ItemSale> sales)
    {
        ArgumentNullException.ThrowIfNull(sales);
        long gold = 0;
        foreach (var sale in sales)
        {
            gold = SaturatingMath.Add(gold, SaturatingMath.Multiply(UnitGold(sale.Entry), sale.Amount));
        }
        return gold;
    }

    public static WalletResult Sell(ResourcesUtil wallet, DataCreatePlayer profile, IReadOnlyList<ItemSale> sales)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(sales);
        var spends = new List<WalletSpend>(sales.Count);
        foreach (var sale in sales)
        {
            if (sale.Entry.type == TypeResources.Accessory && AccessoryEquipment.IsWorn(profile, sale.Entry.idOnInventory))
            {
                return WalletResult.Fail($"accessory {sale.Entry.idOnInventory} is worn");
            }
            spends.Add(WalletSpend.Entry(sale.Entry, sale.Amount));
        }
        var gold = GoldFor(sales);
        Item[] grants = gold > 0 ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold)] : [];
        return wallet.Exchange(spends, grants, Source, "");
    }
}
