using Game.App;

namespace Game.Economy.Items;

/// <summary>
/// A sale on the older item screens: the units taken and their worth paid in the sale's currency
/// (<see cref="LegacySellValue"/>) in one wallet step, saved once. A worn accessory or a unit not held stops it whole.
/// </summary>
public sealed class LegacySale(GameManager game)
{
    public const string Channel = "ui";

    /// <summary><paramref name="count"/> units of one entry of kind <paramref name="kind"/>.</summary>
    public WalletResult SellOne(TypeResources kind, ItemAccessories entry, int count)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (count < 1)
        {
            return Refuse($"{count} units are no sale");
        }
        return Sell([(kind, entry, count)]);
    }

    /// <summary>Every picked entry in full: each entry's held count.</summary>
    public WalletResult SellAll(IEnumerable<(TypeResources Kind, ItemAccessories Entry)> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        return Sell([.. picked.Select(static p => (p.Kind, p.Entry, p.Entry.count))]);
    }

    private WalletResult Sell(IReadOnlyList<(TypeResources Kind, ItemAccessories Entry, int Count)> sales)
    {
        var wallet = game.Wallet;
        var spends = new List<WalletSpend>(sales.Count);
        long gold = 0;
        foreach (var (kind, entry, count) in sales)
        {
            // The stored entry, not the screen's copy: its count is what the bag holds.
            var stored = wallet.GetItemByIdOnInventory(kind, entry.idOnInventory) ?? entry;
            if (kind == TypeResources.Accessory && game.dataPlayerCreated is { } profile && AccessoryEquipment.IsWorn(profile, stored.idOnInventory))
            {
                return Refuse($"accessory {stored.idOnInventory} is worn");
            }
            spends.Add(WalletSpend.Entry(stored, count));
            gold = SaturatingMath.Add(gold, LegacySellValue.GoldOf(stored, count));
        }
        var pay = LegacySellValue.Pay(game, gold);
        Item[] grants = pay > 0 ? [new Item(TypeResources.Resources, (int)LegacySellValue.Currency(game), pay)] : [];
        var sold = wallet.Exchange(spends, grants, ItemSelling.Source, "");
        return sold.Success ? sold : Refuse(sold.Error);
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, "The sale was refused: " + why + ".");
        return WalletResult.Fail(why);
    }
}
