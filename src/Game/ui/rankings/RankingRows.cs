using Game.Services.Ranking;

namespace Game.Ui.Rankings;

/// <summary>What the ranking rows read from a list: the user at a place, and the figures as shown.</summary>
public static class RankingRows
{
    public const int TrickRoundUnit = 1_000_000;
    public const int TrickTimeBase = 100_000;

    public static RankMapData? UserAt(RankResultData result, int place)
    {
        ArgumentNullException.ThrowIfNull(result);
        foreach (var user in result.users)
        {
            if (user.Rank == place)
            {
                return user;
            }
        }
        return null;
    }

    public static string MinutesSeconds(int seconds) => TimeFormats.Duration(seconds, DurationForm.MinutesToSeconds);

    public static int TrickRounds(int point) => point / TrickRoundUnit;

    public static int TrickSeconds(int point) => TrickTimeBase - point % TrickRoundUnit;
}
