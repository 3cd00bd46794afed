/*
 * Tracks login days and the rewards taken for them in a timed event. CheckNoti compares the day
 * counter and the claimed days with the reward rows, while ResetEvent starts a new period and
 * marks its notice through NewDay.
 */
namespace Game.Save;

public sealed class UserDataEventLogin2
{
    public List<int> allRewardLoginReceived = [];
    public int numberDayLogin;
    public TimeEvent timeEvent = new();

    public UserDataEventLogin2()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventLogin2(ShortUserDataEventLogin2 s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.arlr is not null)
        {
            allRewardLoginReceived = [.. s.arlr];
        }
        numberDayLogin = s.ndl;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public const string NoticeKey = "EventLogin2";

    /// <summary>Some reached day is not taken; the rows of every bracket count, since claims are kept by day.</summary>
    public bool CheckNoti(IReadOnlyList<Game.Data.EventLoginRewardData>? rows)
    {
        if (rows is null)
        {
            return false;
        }
        foreach (var row in rows)
        {
            // Claims hold day numbers, not row indexes: with numberDayLogin 3 and claims [1, 2], a
            // row for day 3 answers true and one for day 4 does not.
            if (numberDayLogin >= row.day && !(allRewardLoginReceived?.Contains(row.day) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    public void ResetEvent(List<string> listNotiChecked)
    {
        NewDay(listNotiChecked);
        allRewardLoginReceived = [];
        // At zero no row for day 1 or later is reached until the counter is raised.
        numberDayLogin = 0;
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A day step of this record, called on it like the others.")]
    public void NewDay(List<string> listNotiChecked)
    {
        // Touches only the passed notice list; numberDayLogin must be advanced by the caller.
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.EventLogin2);
    }
}
