/*
 * Stores the event package number, the pass and rewarded lists and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventRaidBot"/> under short keys.</summary>
public sealed class ShortUserDataEventRaidBot
{
    public int ep;
    public ShortTimeEvent? te;
    public List<int>? pl;
    public List<int>? rl;

    public ShortUserDataEventRaidBot()
    {
    }

    public ShortUserDataEventRaidBot(UserDataEventRaidBot full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ep = full.eventPackage;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // Each list is tested for null by itself, so one may be null while the other has entries.
        pl = full.passList is null ? null : [.. full.passList];
        rl = full.rewardedList is null ? null : [.. full.rewardedList];
    }
}
