namespace Game.Events.Rookie;

/// <summary>The new-player event's mission reward rows and its chests, the chests in rising coin order, the last a pick of one.</summary>
public sealed class DataRookieReward
{
    public List<Rewards> rookieRewardData = [];
    public List<Rewards> rookieZCoinRewardData = [];
}
