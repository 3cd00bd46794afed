/*
 * Keeps a player's ladder season, win counts, received rewards and event window. The weekly total
 * is computed from winLadder on each read, so it cannot drift from the list.
 */
namespace Game.Save;

public sealed class UserDataEventLadder
{
    public int currentLadderSeason;
    public List<int> winLadder = [];
    public List<int> allRewardLadderReceived = [];
    public TimeEvent timeEvent = new();

    public UserDataEventLadder()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventLadder(ShortUserDataEventLadder s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        currentLadderSeason = s.cls;
        if (s.wl is not null)
        {
            winLadder = [.. s.wl];
        }
        if (s.arlr is not null)
        {
            allRewardLadderReceived = [.. s.arlr];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    /// <summary>
    /// For example, [2, 0, 3] gives 5; a null or empty list gives 0.
    /// </summary>
    public int CurrentWinLadderWeek => winLadder?.Sum() ?? 0;
}
