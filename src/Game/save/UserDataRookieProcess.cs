using System.Globalization;
using Game.Foundation;

namespace Game.Save;

public sealed class UserDataRookieProcess
{
    public TimeEvent? timeEvent;
    public List<UserDataRookieDayProcess> dataRookieDay = [];
    public bool[]? giftsExchanged;

    public UserDataRookieProcess()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataRookieProcess(ShortUserDataRookieProcess s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeEvent = s.t is null ? null : s.t.ToTimeEvent();
        if (s.lddp is not null)
        {
            dataRookieDay = s.lddp;
        }
        giftsExchanged = s.ge;
    }

    /// <summary>The event lasts seven server days from midnight of the first visit.</summary>
    public const int DaysOfEvent = 7;

    public bool IsInit => timeEvent is not null && timeEvent.timeStart.Length > 0;

    /// <summary>Starts the event on the first visit; true when it started now, and the caller saves the account.</summary>
    public bool Init(DateTime now)
    {
        timeEvent ??= new TimeEvent();
        if (timeEvent.timeStart.Length > 0 && timeEvent.timeEnd.Length > 0)
        {
            return false;
        }
        InitDataFirstTime(now);
        return true;
    }

    /// <summary>Over once the time leaves the window; a record without a window has not begun, so it is not over.</summary>
    public bool IsCompleted(DateTime now) => timeEvent is not null && !timeEvent.isInTime(now);

    /// <summary>The player opened the event from the home screen: its button's new-day mark goes.</summary>
    public static void OpenProcessPanel()
    {
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 0);
        GamePrefs.Store.Save();
    }

    // The days and their missions come from the event's design rows; a build without them keeps an empty list.
    private void InitDataFirstTime(DateTime now)
    {
        var midnight = now.Date;
        timeEvent = new TimeEvent(Stamp(midnight), Stamp(midnight.AddDays(DaysOfEvent)));
        dataRookieDay = [];
        giftsExchanged = [];
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 1);
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayTab, 1);
        GamePrefs.Store.Save();
    }

    private static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>A new server day: the event's button and tab show their new-day marks again.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A day step of this record, called on it like the others.")]
    public void NewDay()
    {
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 1);
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayTab, 1);
    }
}
