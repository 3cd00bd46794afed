using Game.Data;
using Game.Economy;

namespace Game.Events.Missions;

/// <summary>
/// A finisher ranking's reward bands: 1-based ranks, both ends included, the band -1/-1 the open end after the last
/// numbered one. Each kind reads its own bands.
/// </summary>
public static class RankBands
{
    public const string NoTime = "--:--:--";

    /// <summary>The reward of 0-based <paramref name="position"/>: the last band holding its rank; none when no band does.</summary>
    public static List<Item> RewardOf(IReadOnlyList<PrizeRankWeekData> bands, int position)
    {
        ArgumentNullException.ThrowIfNull(bands);
        var rank = position + 1;
        PrizeRankWeekData? won = null;
        foreach (var band in bands)
        {
            if (rank >= 1 && band.minRank <= rank && rank <= band.maxRank)
            {
                won = band;
            }
        }
        return won is null ? [] : [.. won.listPrizeResources];
    }

    /// <summary>
    /// The reward a band row previews: a single rank by the bands holding it, a range by the band with both ends; the
    /// open-ended row by the open-ended band. The last match wins.
    /// </summary>
    public static List<Item> RowReward(IReadOnlyList<PrizeRankWeekData> bands, int minRank, int maxRank)
    {
        ArgumentNullException.ThrowIfNull(bands);
        PrizeRankWeekData? won = null;
        foreach (var band in bands)
        {
            var matches = minRank == maxRank
                ? band.minRank <= minRank && minRank <= band.maxRank
                : band.minRank == minRank && band.maxRank == maxRank;
            if (matches)
            {
                won = band;
            }
        }
        return won is null ? [] : [.. won.listPrizeResources];
    }

    /// <summary>The list position whose player band row <paramref name="row"/> shows: the best placed within the band.</summary>
    public static int IndexRank(int row) => row switch
    {
        < 4 => row,
        4 => 10,
        5 => 20,
        6 => 50,
        7 => 100,
        8 => 200,
        _ => 500,
    };

    /// <summary>A band's label: empty for the three medals, "500+" for the open end after a band ending at 500, else the rank or range.</summary>
    public static string Label(IReadOnlyList<PrizeRankWeekData> bands, int minRank, int maxRank)
    {
        ArgumentNullException.ThrowIfNull(bands);
        if (minRank == -1 && maxRank == -1)
        {
            var last = bands.Count >= 2 ? bands[^2].maxRank : 0;
            return last.ToString(CultureInfo.InvariantCulture) + "+";
        }
        if (IsMedal(minRank))
        {
            return "";
        }
        return minRank == maxRank
            ? maxRank.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{minRank}-{maxRank}");
    }

    /// <summary>Ranks 1 to 3 show a medal instead of a number.</summary>
    public static bool IsMedal(int minRank) => minRank is >= 1 and <= 3;

    /// <summary>The time from the event's start to a finish as "1d 01:01:01"; an unreadable time gives the empty text.</summary>
    public static string Elapsed(string start, string finish)
    {
        if (!TimeFormats.TryConvertStringTime(start, out var from) || !TimeFormats.TryConvertStringTime(finish, out var to))
        {
            return "";
        }
        return TimeFormats.DaysAndClock((long)(to - from).TotalSeconds);
    }

    /// <summary>The time from the event's start to a finish in whole hours and minutes, as "26h 05m"; unreadable gives "-".</summary>
    public static string Hours(string start, string finish)
    {
        if (!TimeFormats.TryConvertStringTime(start, out var from) || !TimeFormats.TryConvertStringTime(finish, out var to))
        {
            return "-";
        }
        var minutes = (long)(to - from).TotalMinutes;
        return TimeFormats.Hours(minutes / 60) + " " + TimeFormats.Minutes(minutes % 60);
    }

    /// <summary>The 0-based place of the player's own entry in the server's list; -1 when absent or without an id.</summary>
    public static int PositionOf(Net.EventRank? ranks, string socialId)
    {
        if (ranks is null || socialId.Length == 0)
        {
            return -1;
        }
        return ranks.list.FindIndex(r => r.uid == socialId);
    }

    /// <summary>The 0-based place of the player's entry made at <paramref name="finished"/>, any of the player's when that is empty; -1 for none.</summary>
    public static int OwnEntry(Net.EventRank ranks, string socialId, string finished)
    {
        ArgumentNullException.ThrowIfNull(ranks);
        if (socialId.Length == 0)
        {
            return -1;
        }
        var list = ranks.list;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].uid == socialId && (finished.Length == 0 || list[i].ti == finished))
            {
                return i;
            }
        }
        return -1;
    }
}
