using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.Boosts;

/// <summary>
/// What a completed purchase of boost or auto-play time does to the account, whichever way it was paid and
/// whether or not a shop is open: the day's count of its kind, the end pushed further, the save, the expiry
/// reminder armed again and the event the countdowns restart on.
/// </summary>
public static class BoughtTimePurchases
{
    public const string Channel = "autoshop";

    public static void Add(GameManager game, BoughtTimeShop shop, TypeBuyBoost kind, int seconds)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (shop == BoughtTimeShop.Rent)
        {
            AddRent(game, kind, seconds);
        }
        else
        {
            AddAuto(game, kind, seconds);
        }
    }

    /// <summary>
    /// A card's time paid in a currency: the price spent, then the time added and saved. Refused whole, with the
    /// reason logged, for a price that is none or not held, or a shop without its record.
    /// </summary>
    public static WalletResult BuyWithCurrency(GameManager game, BoughtTimeShop shop, Item price, int seconds, string source)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(price);
        if (Record(game, shop) is null)
        {
            return Refuse(shop, "the account has no record of the shop");
        }
        if (price.type != TypeResources.Resources || price.value <= 0)
        {
            return Refuse(shop, $"{price.ToKey()} is not a currency price");
        }
        var paid = game.Wallet.Exchange([new WalletSpend(price.type, price.id, price.value)], [], source, "", isSave: false);
        if (!paid.Success)
        {
            return Refuse(shop, paid.Error);
        }
        Add(game, shop, TypeBuyBoost.Resources, seconds);
        return paid;
    }

    /// <summary>The shop's time ran out: time bought with money no longer shows as such.</summary>
    public static void RanOut(GameManager game, BoughtTimeShop shop)
    {
        ArgumentNullException.ThrowIfNull(game);
        switch (Record(game, shop))
        {
            case UserDataRentShop { isBoostIAP: true } rent:
                rent.isBoostIAP = false;
                game.SaveDataAccount();
                break;
            case UserDataAutoSystemShop { isAutoByIap: true } auto:
                auto.isAutoByIap = false;
                game.SaveDataAccount();
                break;
        }
    }

    private static IBoughtTime? Record(GameManager game, BoughtTimeShop shop) =>
        shop == BoughtTimeShop.Rent ? game.dataAccount?.dataRentShop : game.dataAccount?.dataAutoSystemShop;

    private static void AddRent(GameManager game, TypeBuyBoost kind, int seconds)
    {
        if (game.dataAccount?.dataRentShop is not { } rent)
        {
            Refuse(BoughtTimeShop.Rent, "the account has no record of the shop");
            return;
        }
        switch (kind)
        {
            case TypeBuyBoost.WatchAds: rent.countBoostVideo++; break;
            case TypeBuyBoost.Resources: rent.countBoostPlatium++; break;
            case TypeBuyBoost.Purchase:
                rent.countBoostIAP++;
                rent.isBoostIAP = true;
                break;
        }
        Extend(game, rent, seconds);
        game.Prefs.SetInt(RecordKeys.PushNotificationEndTimeBoost, 0);
        game.Bus.PostEvent(EventID.BuyBoostSuccess);
    }

    private static void AddAuto(GameManager game, TypeBuyBoost kind, int seconds)
    {
        if (game.dataAccount?.dataAutoSystemShop is not { } auto)
        {
            Refuse(BoughtTimeShop.Auto, "the account has no record of the shop");
            return;
        }
        switch (kind)
        {
            case TypeBuyBoost.WatchAds: auto.countBoostVideo++; break;
            case TypeBuyBoost.Resources: auto.countBoostPlatinum++; break;
            case TypeBuyBoost.Purchase: auto.countBoostIap++; break;
        }
        Extend(game, auto, seconds);
        game.Prefs.SetInt(RecordKeys.PushNotificationEndTimeAuto, 0);
        game.Bus.PostEvent(EventID.BuyAutoSuccess);
        game.CheckAutoSystem();
    }

    // The spend, if any, was not saved yet: one save takes the spend and the time together.
    private static void Extend(GameManager game, IBoughtTime record, int seconds)
    {
        BoughtTime.AddTimeStack(record, seconds, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        game.SaveDataToLocal();
    }

    private static WalletResult Refuse(BoughtTimeShop shop, string why)
    {
        Log.Warning(Channel, $"{shop} time not bought: {why}.");
        return WalletResult.Fail(why);
    }
}
