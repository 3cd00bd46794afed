/*
 * Loads the new-player event's days and rewards by name, and offers the two reward lists directly.
 */
using Game.Events.Rookie;

namespace Game.Data;

// The new-player event's days and rewards.
public sealed partial class ObjectDataManager
{
    public const string RookieDaysName = "DataRookieProcess";
    public const string RookieRewardsName = "DataRookieReward";

    public DataRookieProcess? DataRookieProcess => Load<DataRookieProcess>(ResourcesFolderPath.FORDER_DATA, RookieDaysName);

    public DataRookieReward? DataRookieRewardData => Load<DataRookieReward>(ResourcesFolderPath.FORDER_DATA, RookieRewardsName);

    /// <summary>
    /// Without the loaded rewards this is a new empty list on each read, so callers can loop
    /// without a null check.
    /// </summary>
    public List<Rewards> DataRookieProcessRewards => DataRookieRewardData?.rookieRewardData ?? [];

    public List<Rewards> DataRookieProcessExchangeRewards => DataRookieRewardData?.rookieZCoinRewardData ?? [];
}
