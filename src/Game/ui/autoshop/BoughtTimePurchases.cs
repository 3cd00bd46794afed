using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;

namespace Game.Ui.AutoShop;

/// <summary>
/// What a completed purchase of boost or auto-play time does to the account, whichever way it was paid and
/// whether or not a shop is open: the day's count of its kind, the end pushed further, the saves, the expiry
/// reminder armed again and the event the countdowns restart on.
/// </summary>
public static class BoughtTimePurchases
{
    public static void AddRent(TypeBuyBoost kind, int seconds)
    {
        var manager = GameManager.Current;
        if (manager.dataAccount?.dataRentShop is not { } rent)
        {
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
        Extend(manager, rent, seconds);
        manager.Prefs.SetInt(RecordKeys.PushNotificationEndTimeBoost, 0);
        EventDispatcher.Instance.PostEvent(EventID.BuyBoostSuccess);
    }

    public static void AddAuto(TypeBuyBoost kind, int seconds)
    {
        var manager = GameManager.Current;
        if (manager.dataAccount?.dataAutoSystemShop is not { } auto)
        {
            return;
        }
        switch (kind)
        {
            case TypeBuyBoost.WatchAds: auto.countBoostVideo++; break;
            case TypeBuyBoost.Resources: auto.countBoostPlatinum++; break;
            case TypeBuyBoost.Purchase: auto.countBoostIap++; break;
        }
        Extend(manager, auto, seconds);
        manager.Prefs.SetInt(RecordKeys.PushNotificationEndTimeAuto, 0);
        EventDispatcher.Instance.PostEvent(EventID.BuyAutoSuccess);
        manager.CheckAutoSystem();
    }

    private static void Extend(GameManager manager, IBoughtTime record, int seconds)
    {
        BoughtTime.AddTimeStack(record, seconds, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        manager.SaveDataPlayerCreated();
        manager.SaveDataAccount();
    }
}
