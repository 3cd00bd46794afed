using Game.App;
using Game.Services.Ranking;

namespace Game.Battle.Modes.Trick;

/// <summary>The trick-mode top list last received, kept for the run of the game; its lowest point gates a run's post.</summary>
public sealed class TrickRanking
{
    public static TrickRanking Current => GameManager.Current.Part<TrickRanking>();

    public RankResultData? dataRank { get; set; }

    /// <summary>0 before any list arrived.</summary>
    public int MinPoint => dataRank?.minPoint ?? 0;
}
