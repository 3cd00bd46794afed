using Game.Data;

namespace Game.Events.Rookie;

/// <summary>The new-player event's design rows as the game loaded them; a build without them has none.</summary>
public static class RookieDesign
{
    public static IReadOnlyList<DataRookieDayProcess> Days() => ObjectDataManager.Instance?.DataRookieProcess?.rookieProcessData ?? [];

    public static List<Rewards> Chests() => ObjectDataManager.Instance?.DataRookieProcessExchangeRewards ?? [];

    public static int ChestCount() => Chests().Count;

    /// <summary>The mission reward row of that id; null when none has it.</summary>
    public static Rewards? MissionReward(int rewardId) => ObjectDataManager.Instance?.DataRookieProcessRewards.Find(r => r.rewardId == rewardId);
}
