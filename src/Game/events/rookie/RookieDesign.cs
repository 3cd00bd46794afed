using Game.App;

namespace Game.Events.Rookie;

/// <summary>The new-player event's design rows as the game loaded them; a build without them has none.</summary>
public static class RookieDesign
{
    public static IReadOnlyList<DataRookieDayProcess> Days(GameManager game) => game.Designs?.DataRookieProcess?.rookieProcessData ?? [];

    public static List<Rewards> Chests(GameManager game) => game.Designs?.DataRookieProcessExchangeRewards ?? [];

    public static int ChestCount(GameManager game) => Chests(game).Count;

    /// <summary>The mission reward row of that id; null when none has it.</summary>
    public static Rewards? MissionReward(GameManager game, int rewardId) => game.Designs?.DataRookieProcessRewards.Find(r => r.rewardId == rewardId);
}
