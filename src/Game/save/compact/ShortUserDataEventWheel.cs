/*
 * Takes a snapshot of a wheel event, copying its free-turn flag and roll by value and its reward
 * ids into a new list, with null parts kept null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventWheel"/> under short keys.</summary>
public sealed class ShortUserDataEventWheel
{
    public bool cft;
    public int r;
    public List<int>? lir;
    public ShortTimeEvent? te;

    public ShortUserDataEventWheel()
    {
    }

    public ShortUserDataEventWheel(UserDataEventWheel full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cft = full.claimedFreeTurn;
        r = full.roll;
        lir = full.listIdReward is null ? null : [.. full.listIdReward];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
