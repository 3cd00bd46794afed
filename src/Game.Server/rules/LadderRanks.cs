using Game.Server.Hosting;

namespace Game.Server.Rules;

/// <summary>How a season's wins move a hero's rank into the next season, and what each rank earns at a season's end.</summary>
public sealed class LadderRanks(IReadOnlyList<int> rewards, int upWins, int downWins)
{
    /// <summary>Ladder points for ending a season at each rank, by rank.</summary>
    public IReadOnlyList<int> Rewards { get; } = rewards;

    public int Count => Rewards.Count;

    public static LadderRanks Of(IReadOnlyList<int> rewards, LadderSettings settings)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(settings);
        if (rewards.Count == 0)
        {
            throw new InvalidOperationException("The ladder has no ranks.");
        }
        return new LadderRanks(rewards, settings.rankUpWins, settings.rankDownWins);
    }

    /// <summary>The rank a hero starts a season with, from the rank and wins of the last season it played; 0 for a newcomer.</summary>
    public int Next(int rank, int wins)
    {
        var moved = wins >= upWins ? rank + 1 : wins < downWins ? rank - 1 : rank;
        return Math.Clamp(moved, 0, Count - 1);
    }

    /// <summary>The ladder points of ending a season at <paramref name="rank"/>; a rank off the table earns its nearest row's.</summary>
    public int RewardOf(int rank) => Rewards[Math.Clamp(rank, 0, Count - 1)];
}
