/*
 * Takes a snapshot of a super-wheel event record, with its roll value, two separate id lists and
 * event time, for writing to a backup.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventSuperWheel"/> under short keys.</summary>
public sealed class ShortUserDataEventSuperWheel
{
    public int r;
    public List<int>? lir;
    public List<int>? liftr;
    public ShortTimeEvent? te;

    public ShortUserDataEventSuperWheel()
    {
    }

    public ShortUserDataEventSuperWheel(UserDataEventSuperWheel full)
    {
        ArgumentNullException.ThrowIfNull(full);
        r = full.roll;
        // The spread builds a new list; null stays null, so "absent" remains distinct from
        // "empty".
        lir = full.listIdReward is null ? null : [.. full.listIdReward];
        liftr = full.listIdFreeTurnReward is null ? null : [.. full.listIdFreeTurnReward];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
