using Game.App;
using Game.Data;

namespace Game.Economy.Days;

/// <summary>What a real-money purchase feeds into the events, heard from the scene's bus.</summary>
internal static class SpendFeeds
{
    /// <summary>The spend and Christmas totals grow whether or not those events run; then the spending days count.</summary>
    public static void AddSpendMoney(GameManager game, DayRolloverSeams seams, float amount)
    {
        if (game.dataAccount is not { } account)
        {
            return;
        }
        // A new window the menu has not checked yet starts first, so this spend counts for it.
        game.managerFeatureMain.CheckNewEventData(LimitedEventType.EventSpend);
        account.dataEventSpend.AddMoney(amount, "");
        account.dataEventNoel.AddMoney(amount, "");
        if (game.LimitedEvents.IsEnable(LimitedEventType.EventBuyTogether))
        {
            seams.AddEventCountBuyTogether?.Invoke();
        }
        ContinuousSpendPeriod.CountSpendDay(account.dataEventContinuousSpend, UtilityGame.CurrentTimeServerTimeZoneZero);
        game.SaveDataAccount();
    }

    public static void AddSpendMoneyEventAmazing(GameManager game, DayRolloverSeams seams, float amount) =>
        seams.AddMoneyEventAmazing?.Invoke(amount);
}
