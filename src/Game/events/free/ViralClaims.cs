using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Events.Free;

/// <summary>
/// The online-time events: the older tab's time windows of the day (pack 0) or its rows by time online today
/// (pack 1), and the rush hour's rows by level range. Every claim is decided on the device and written before the grant.
/// </summary>
public static class ViralClaims
{
    public const string Source = "event_viral";
    public const string RushHourSource = "event_rush_hour";
    public const string TitleKey = "viral_event_title";

    /// <summary>The pack the schedule runs; anything but 1 plays the time windows.</summary>
    public static int Pack(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.LimitedEvents.GetIdEvent(LimitedEventType.EventViral, 2) == 1 ? 1 : 0;
    }

    /// <summary>Monday 0 … Sunday 6.</summary>
    public static int DayIndex(DateTime utc) => ((int)utc.DayOfWeek + 6) % 7;

    public static int IdDefine(EventViralData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return (row.idDay * 100) + row.idOnDay;
    }

    public static TimeSpan GetTime(TimeOnDay time)
    {
        ArgumentNullException.ThrowIfNull(time);
        return new TimeSpan(time.hours, time.minutes, time.second);
    }

    /// <summary>"hh:mm:ss" of a span, its whole days left out.</summary>
    public static string Clock(TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static string Clock(int seconds) => Clock(TimeSpan.FromSeconds(Math.Max(0, seconds)));

    /// <summary>A window's state at a time of day: taken, over, open, or not started (exactly at its end it is still open).</summary>
    public static ViralWindowState StateOf(EventViralData row, UserDataEventViral record, TimeSpan timeOfDay)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(record);
        if (record.IsClaimDefine(IdDefine(row)))
        {
            return ViralWindowState.Claimed;
        }
        if (timeOfDay > GetTime(row.timeEnd))
        {
            return ViralWindowState.Over;
        }
        return timeOfDay > GetTime(row.timeStart) ? ViralWindowState.Open : ViralWindowState.NotYet;
    }

    /// <summary>Today's windows: open ones (not taken, not over) first, each group by start.</summary>
    public static List<EventViralData> SortDay(IEnumerable<EventViralData> rows, UserDataEventViral record, TimeSpan timeOfDay)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(record);
        return [.. rows.OrderBy(r => record.IsClaimDefine(IdDefine(r)) || timeOfDay >= GetTime(r.timeEnd)).ThenBy(r => GetTime(r.timeStart))];
    }

    /// <summary>A time window's rewards while the window is open, once.</summary>
    public static bool ClaimWindow(GameManager game, EventViralData row, TimeSpan timeOfDay)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventViral is not { } record || StateOf(row, record, timeOfDay) != ViralWindowState.Open)
        {
            return false;
        }
        var key = IdDefine(row);
        record.OnClaimDefine(key);
        if (FreeEventGrant.Grant(game, new ItemGroup(row.rewardItems), Source, key.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        record.allRewardViralReceived.Remove(key);
        return false;
    }

    /// <summary>The older tab's row at <paramref name="id"/> once its time online is reached, once a day.</summary>
    public static bool ClaimAccumulation(GameManager game, int id)
    {
        ArgumentNullException.ThrowIfNull(game);
        var rows = DynamicDataLoader.EventData?.allDataEventViral1;
        if (game.dataAccount?.dataEventViral1 is not { } record || rows is null)
        {
            return false;
        }
        if (id < 0 || id >= rows.Count)
        {
            FreeEventGrant.Missing(nameof(LimitedEventType.EventViral), "row " + id.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        if (!record.IsCanClaim(rows, id))
        {
            return false;
        }
        record.OnClaim(id);
        if (FreeEventGrant.Grant(game, new ItemGroup(rows[id].rewardItems), Source, id.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        record.allRewardAccumulationReceived.Remove(id);
        return false;
    }

    /// <summary>A rush-hour row once its time online is reached, once a day per type; the message popup shows what came.</summary>
    public static bool ClaimRushHour(GameManager game, EventViral1 row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventViral1 is not { } record || !record.IsCanClaim(row))
        {
            return false;
        }
        record.OnClaimType(row.type);
        var group = new ItemGroup(row.rewardItems);
        var granted = game.Wallet.ReceiveItem(group, RushHourSource, row.id.ToString(CultureInfo.InvariantCulture));
        if (!granted.Success)
        {
            record.allRewardViralReceived.Remove(row.type);
            Engine.Diagnostics.Log.Warning(FreeEventGrant.LogCategory, $"{RushHourSource} {row.id} not granted: {granted.Error}");
            return false;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(TitleKey), Localize.GetLocalizedString("you_got"), group.allItem,
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        game.Bus.PostEvent(EventID.UpdateEventViral1);
        return true;
    }

    /// <summary>The rush hour's rows for the player's strongest hero; none when no range holds it.</summary>
    public static List<EventViral1> RushHourRows(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return ObjectDataHelper.GetDataEventViral1ByLevel(HeroLevels.Highest(game)) ?? [];
    }

    /// <summary>Untaken types first, each group by rising type.</summary>
    public static List<EventViral1> SortRushHour(IEnumerable<EventViral1> rows, UserDataEventViral record)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(record);
        return [.. rows.OrderBy(r => record.IsClaimByType(r.type)).ThenBy(r => r.type)];
    }

    /// <summary>The rush hour's dot: its marker, or a row of the player's range waiting.</summary>
    public static bool RushHourDot(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount is { } account
            && (Model.LimitedEventNotice.Has(account.listNotiChecked, LimitedEventType.EventViral1) || account.dataEventViral1.HasNotification(RushHourRows(game)));
    }
}
