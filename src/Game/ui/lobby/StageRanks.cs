using Game.App;
using Game.Services.Ranking;

namespace Game.Ui.Lobby;

/// <summary>
/// The last top-three list of every stage difficulty that was shown, kept for the run, so a panel shows
/// the cached list at once while it asks again.
/// </summary>
public sealed class StageRanks
{
    public const int Rows = 3;
    public const string NoRecordsKey = "no_records_yet";

    public static StageRanks Current => GameManager.Current.Part<StageRanks>();

    public Dictionary<int, RankResultData> dataRank { get; } = [];

    /// <summary>
    /// Caches a reply under its own stage key; true when it is the list of <paramref name="shownKey"/> and
    /// has users, so that a late reply for another difficulty fills no rows.
    /// </summary>
    public bool Store(RankResultData result, int shownKey)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.users is not { Count: > 0 } users)
        {
            return false;
        }
        if (result.minPoint == 0)
        {
            result.minPoint = int.MaxValue;
        }
        var key = users[0].MapId;
        dataRank[key] = result;
        return key == shownKey;
    }

    /// <summary>The rows' texts: name and clear time by rank, blank past the last user; without users the first row says there are no records.</summary>
    public static string[] Texts(RankResultData? result)
    {
        var texts = new string[Rows];
        Array.Fill(texts, "");
        if (result?.users is not { Count: > 0 } users)
        {
            texts[0] = Localize.GetLocalizedString(NoRecordsKey);
            return texts;
        }
        var ordered = users.OrderBy(u => u.Rank).ToList();
        for (var i = 0; i < texts.Length && i < ordered.Count; i++)
        {
            texts[i] = UtilityGame.Format("{0}\n<color=#818a8d><align=right>{1}", ordered[i].Name, TimeFormats.Seconds(ordered[i].Point));
        }
        return texts;
    }
}
