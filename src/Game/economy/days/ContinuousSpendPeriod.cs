using Game.Data;
using Game.Save;
using Game.Ui.MainMenu;

namespace Game.Economy.Days;

/// <summary>
/// The continuous-spend event counts the days on which the player spent real money. Its period check pays what
/// the old period earned and was not claimed before starting the new one; a day of spending counts once.
/// </summary>
internal static class ContinuousSpendPeriod
{
    public const string Source = "continuous_spend";

    // Older saves kept a start without its seconds; such a window is replaced without a reset.
    private const int ShortStartLength = 13;

    public static void Check(PeriodCheck check)
    {
        var record = check.Account.dataEventContinuousSpend ??= new UserDataEventContinuousSpend();
        var module = check.Module;
        var saved = record.timeEvent;
        var server = module.GetTimeStartEvent(LimitedEventType.EventContinuousSpend, saved) ?? saved ?? new TimeEvent();
        var pack = module.GetIdPackData(LimitedEventType.EventContinuousSpend, -1);
        if (saved is null || string.IsNullOrEmpty(saved.timeStart))
        {
            record.timeEvent = server;
            record.allRewardHasReceived = [];
            record.indexLastDayComplete = -1;
            record.indexPackReward = pack;
        }
        else if (saved.timeStart.Length <= ShortStartLength)
        {
            // Read as a number a short start is below any full one: asked first, or every such record would reset.
            record.timeEvent = server;
        }
        else if (server > saved)
        {
            GetOldRewardNotReceive(check, record);
            record.timeEvent = server;
            record.numberDaycomplete = 0;
            record.indexLastDayComplete = -1;
            record.allRewardHasReceived = [];
            record.indexPackReward = pack;
        }
        record.isEnable = module.IsEnable(LimitedEventType.EventContinuousSpend);
    }

    /// <summary>A purchase at <paramref name="now"/> (the server time as fetched) counts its day once, while the window runs.</summary>
    public static void CountSpendDay(UserDataEventContinuousSpend? record, DateTime now)
    {
        if (record is null || !record.isInTime(now) || record.indexPackReward < 0
            || !TimeFormats.TryConvertStringTime(record.timeEvent.timeStart, out var start))
        {
            return;
        }
        var day = (now.Date - start.Date).Days;
        if (day != record.indexLastDayComplete)
        {
            record.numberDaycomplete += 1;
            record.indexLastDayComplete = day;
        }
    }

    // The caller empties the claimed list right after, so the paid days are not added to it.
    private static void GetOldRewardNotReceive(PeriodCheck check, UserDataEventContinuousSpend record)
    {
        var packs = check.Rows?.allDataEventContinuousSpend;
        if (!record.isEnable || packs is null || record.indexPackReward < 0 || record.indexPackReward >= packs.Count)
        {
            return;
        }
        var bundle = new List<Item>();
        var days = packs[record.indexPackReward].daysSaleData;
        for (var i = 0; i < days.Count && i < record.numberDaycomplete; i++)
        {
            if (record.allRewardHasReceived?.Contains(days[i].id) != true)
            {
                bundle.AddRange(days[i].dataItem);
            }
        }
        if (bundle.Count == 0)
        {
            return;
        }
        var sourceId = record.indexPackReward.ToString(CultureInfo.InvariantCulture);
        var granted = check.Game.Wallet.ReceiveItem(new ItemGroup(bundle), Source, sourceId);
        if (!granted.Success)
        {
            Log.Warning("day", $"The last continuous-spend period's rewards were not granted: {granted.Error}.");
            return;
        }
        check.Game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = bundle,
            title = Localize.GetLocalizedString(Source),
            descriptions = UtilityGame.NotificationRecieved,
        });
    }
}
