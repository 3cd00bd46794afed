using System.Globalization;
using Game.Save;

namespace Game.Server.Rules;

/// <summary>
/// The running score of two heroes in one duel season, kept once per pair: the ids in ordinal order, each with its
/// wins. Each player sees it from their own side, their id first.
/// </summary>
public sealed record DuelScore(int Season, string Low, string High, int WinsLow, int WinsHigh)
{
    /// <summary>The pair's score before its first duel of the season.</summary>
    public static DuelScore None(int season, string a, string b)
    {
        var (low, high) = Order(a, b);
        return new DuelScore(season, low, high, 0, 0);
    }

    public static (string Low, string High) Order(string a, string b) => string.CompareOrdinal(a, b) <= 0 ? (a, b) : (b, a);

    /// <summary>Names the pair's score of this season, the same for both sides.</summary>
    public string FightId => string.Create(CultureInfo.InvariantCulture, $"{Season}:{Low}:{High}");

    public string OtherThan(string viewer) => viewer == Low ? High : Low;

    /// <summary>The score as <paramref name="viewer"/> sees it: <c>id_1</c> and <c>win_1</c> are theirs.</summary>
    public OpponentFightScore SeenBy(string viewer) => viewer == Low
        ? new OpponentFightScore { id_f = FightId, id_1 = Low, id_2 = High, win_1 = WinsLow, win_2 = WinsHigh }
        : new OpponentFightScore { id_f = FightId, id_1 = High, id_2 = Low, win_1 = WinsHigh, win_2 = WinsLow };
}
