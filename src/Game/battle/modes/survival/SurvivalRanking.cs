using Game.App;
using Game.Services.Ranking;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// The survival top list last received, kept for the run of the game, and the rule that posts a run's time
/// only when it can enter that list.
/// </summary>
public sealed class SurvivalRanking
{
    public static SurvivalRanking Current => GameManager.Current.Part<SurvivalRanking>();

    /// <summary>The last top list the server sent; none before the first.</summary>
    public RankResultData? listRankData { get; set; }

    /// <summary>Posts a run's seconds unless the cached list's lowest time is not beaten; before any list every time is posted.</summary>
    public void SentTimeSurvivalServer(long seconds)
    {
        if (listRankData is { } list && seconds <= list.minPoint)
        {
            return;
        }
        // The post's reply is not waited for: a lost post changes nothing here.
        RankHelper.SentRankPointToServer((int)RankType.Survival, (int)Math.Clamp(seconds, 0, int.MaxValue), 0);
    }
}
