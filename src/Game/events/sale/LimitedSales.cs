using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;

namespace Game.Events.Sale;

/// <summary>
/// The limited sale's rules: the running pack, what a player may still buy, and the purchase, which is counted
/// where it is granted (for money or for currency) and then raises the shared counter on the server.
/// </summary>
public static class LimitedSales
{
    public const string Source = "ev_limited_sale_";
    public const string CurrencySource = "shop_gem_ev_limited_sale_";

    public static List<EventLimitedSaleItemData> Pack(GameManager game)
    {
        var rows = DynamicDataLoader.EventData;
        return SaleRows.LimitedSalePack(rows, game.LimitedEvents.GetIdEvent(LimitedEventType.EventLimitedSale, rows?.listEventLimitedSalePackData?.Count ?? 0));
    }

    public static bool IsStoreItem(EventLimitedSaleItemData row) => row.price > 0f;

    /// <summary>The player's purchases of an item this period; the list grows to the item's place.</summary>
    public static int Bought(UserDataEventLimitedSale record, int id)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (id < 0)
        {
            return 0;
        }
        while (record.listBuyQuantity.Count <= id)
        {
            record.listBuyQuantity.Add(0);
        }
        return record.listBuyQuantity[id];
    }

    public static int Left(EventLimitedSaleItemData row, int sold) => Math.Max(0, row.totalQuantity - sold);

    /// <summary>The rewards the player already has one of: owned pets and skins, unlocked heroes.</summary>
    public static int CountItemsOwned(GameManager game, EventLimitedSaleItemData row)
    {
        var profile = game.dataPlayerCreated;
        var owned = 0;
        foreach (var reward in row.rewards)
        {
            if (reward.type is TypeResources.PetSupport or TypeResources.Skin or TypeResources.Hero && OwnedUniqueItems.IsOwned(profile, reward))
            {
                owned++;
            }
        }
        return owned;
    }

    /// <summary>Below the player's limit, below the stock and not every reward owned already.</summary>
    public static bool CanBuy(GameManager game, EventLimitedSaleItemData row, int bought, int sold) =>
        bought < row.maxBuy && sold < row.totalQuantity && CountItemsOwned(game, row) < row.rewards.Count;

    public static bool CanBuyNow(GameManager game, EventLimitedSaleItemData row) =>
        game.dataAccount is { } account
        && CanBuy(game, row, Bought(account.dataEventLimitedSale, row.id), game.LimitedEvents.GetEventCount(LimitedEventType.EventLimitedSale, row.id));

    /// <summary>For currency: the cost taken and the rewards given in one wallet step, then counted.</summary>
    public static WalletResult BuyWithCurrency(GameManager game, EventLimitedSaleItemData row, Action<int>? counted)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.cost is not { } cost || !CanBuyNow(game, row))
        {
            return WalletResult.Fail("the item cannot be bought now");
        }
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        var done = game.Wallet.Exchange([new WalletSpend(cost.type, cost.id, cost.value)], row.rewards, CurrencySource, id, grantSource: Source);
        if (done.Success)
        {
            Counted(game, row, counted);
        }
        return done;
    }

    /// <summary>The test build's raise of an item's shared counter by any amount; the server takes it only with the operator's credential.</summary>
    public static void CheatServerCount(GameManager game, EventLimitedSaleItemData row, int value, Action<int>? answered)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (UtilityGame.IS_TEST)
        {
            game.LimitedEvents.AddEventCount(LimitedEventType.EventLimitedSale, row.id, value, answered);
        }
    }

    /// <summary>The test build's change of the player's own count of an item, never below none.</summary>
    public static void CheatBought(UserDataEventLimitedSale record, EventLimitedSaleItemData row, int value)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (UtilityGame.IS_TEST && row.id >= 0)
        {
            record.listBuyQuantity[row.id] = Math.Max(0, Bought(record, row.id) + value);
        }
    }

    /// <summary>
    /// After the grant: one more bought by the player, the record saved, the screens told, and one more sold on the
    /// server (whose answer <paramref name="counted"/> hears).
    /// </summary>
    public static void Counted(GameManager game, EventLimitedSaleItemData row, Action<int>? counted)
    {
        ArgumentNullException.ThrowIfNull(row);
        var record = game.dataAccount!.dataEventLimitedSale;
        Bought(record, row.id);
        record.listBuyQuantity[row.id] += 1;
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.BuyEventLimitedSale, null, row);
        game.LimitedEvents.AddEventCount(LimitedEventType.EventLimitedSale, row.id, 1, code =>
        {
            game.Bus.PostEvent(EventID.UpdateNotiEvent);
            counted?.Invoke(code);
        });
    }
}
