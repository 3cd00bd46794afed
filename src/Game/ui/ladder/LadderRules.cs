using Game.Data;

namespace Game.Ui.Ladder;

/// <summary>The ladder screens' small rules: countdown text, loss marks, the win bar, rank names and places.</summary>
public static class LadderRules
{
    /// <summary>Wins that fill the season's bar.</summary>
    public const int FullBarWins = 50;

    public enum BarColor
    {
        RankDown,
        RankIdle,
        RankUp,
    }

    /// <summary>"05h 03m 02s" in the language's units; the hours may run past two digits.</summary>
    public static string HoursString(int totalSecond) => TimeFormats.Duration(totalSecond, DurationForm.HoursToSeconds);

    /// <summary>"XX" for two losses, "X" for one, empty for none; any other count leaves the label as it was (null).</summary>
    public static string? LossMarks(int losses) => losses switch
    {
        2 => "XX",
        1 => "X",
        0 => "",
        _ => null,
    };

    public static float BarScale(int wins) => Math.Clamp(wins / (float)FullBarWins, 0f, 1f);

    public static BarColor BarColorOf(int wins) => wins < 10 ? BarColor.RankDown : wins < 40 ? BarColor.RankIdle : BarColor.RankUp;

    /// <summary>The rank's name in the player's language; empty for a rank the table lacks.</summary>
    public static string RankName(int rank) => ObjectDataHelper.GetLadderRankByRank(rank)?.ShownName() ?? "";

    /// <summary>A 1-based place as the board shows it: "10K+" past 10000, "nK+" from 1000, else the number.</summary>
    public static string PlaceText(int place) =>
        place > 10000 ? "10K+"
        : place >= 1000 ? (place / 1000).ToString(CultureInfo.InvariantCulture) + "K+"
        : place.ToString(CultureInfo.InvariantCulture);

    /// <summary>The look's weapon and armour design ids from its code; -1 and -1 without one.</summary>
    public static (int Weapon, int Armor) MixOf(int ms) => ms >= 1 ? (ms / 10, ms % 10 - 1) : (-1, -1);

    /// <summary>An accessory's level badge: none below 1, "+n" below 10, "Max" from 10.</summary>
    public static string? AccessoryLevel(int level) =>
        level < 1 ? null : level < 10 ? "+" + level.ToString(CultureInfo.InvariantCulture) : "Max";

    /// <summary>
    /// The days the season reward speaks of, from the new season's start: back by whole weeks per three seasons and
    /// two days per season within them, to the day before the start.
    /// </summary>
    public static (DateTime First, DateTime Last) RewardPeriod(DateTime timeStart, int currentSession, int lastSeason)
    {
        var c = currentSession - 1;
        var l = lastSeason;
        var d = -7 * (c / 3 - l / 3) + 2 * (l % 3 - c % 3) - 2;
        return (timeStart.AddDays(d), timeStart.AddDays(-1));
    }

    public static string RewardPeriodText(DateTime timeStart, int currentSession, int lastSeason)
    {
        var (first, last) = RewardPeriod(timeStart, currentSession, lastSeason);
        return "(" + first.ToString("dd/MM", CultureInfo.InvariantCulture) + " - " + last.ToString("dd/MM", CultureInfo.InvariantCulture) + ")";
    }
}
