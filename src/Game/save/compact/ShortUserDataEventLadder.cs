/*
 * Stores the current ladder season, the ladder wins, the rewards received and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventLadder"/> under short keys.</summary>
public sealed class ShortUserDataEventLadder
{
    public int cls;
    public List<int>? wl;
    public List<int>? arlr;
    public ShortTimeEvent? te;

    public ShortUserDataEventLadder()
    {
    }

    public ShortUserDataEventLadder(UserDataEventLadder full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cls = full.currentLadderSeason;
        // Copied entry by entry in order, duplicates included; null stays null.
        wl = full.winLadder is null ? null : [.. full.winLadder];
        arlr = full.allRewardLadderReceived is null ? null : [.. full.allRewardLadderReceived];
        // An absent window is kept as null, since ShortTimeEvent rejects a null source.
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
