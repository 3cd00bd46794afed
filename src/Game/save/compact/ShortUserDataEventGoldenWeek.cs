/*
 * Stores the rewards received and two flags beside the event window, which is read from eventTime
 * and kept under et, not te.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventGoldenWeek"/> under short keys.</summary>
public sealed class ShortUserDataEventGoldenWeek
{
    public ShortTimeEvent? et;
    public List<int>? lrr;
    public bool ic;
    public bool ifp;

    public ShortUserDataEventGoldenWeek()
    {
    }

    public ShortUserDataEventGoldenWeek(UserDataEventGoldenWeek full)
    {
        ArgumentNullException.ThrowIfNull(full);
        et = full.eventTime is null ? null : new ShortTimeEvent(full.eventTime);
        // Null, for no list, stays distinct from an empty list.
        lrr = full.listRewardReceived is null ? null : [.. full.listRewardReceived];
        ic = full.isClaimed;
        ifp = full.isFirstPurchase;
    }
}
