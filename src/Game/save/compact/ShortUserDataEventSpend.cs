/*
 * Stores the current pack, the money amount, the rewarded ids, the override items and the event
 * window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventSpend"/> under short keys.</summary>
public sealed class ShortUserDataEventSpend
{
    public int pc;
    public ShortTimeEvent? te;
    /// <summary>
    /// A float, so large sums lose their small digits.
    /// </summary>
    public float cm;
    public List<int>? ri;
    public List<int>? oi;

    public ShortUserDataEventSpend()
    {
    }

    public ShortUserDataEventSpend(UserDataEventSpend full)
    {
        ArgumentNullException.ThrowIfNull(full);
        pc = full.packCurrent;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        cm = full.currentMoney;
        ri = full.rewardedIds is null ? null : [.. full.rewardedIds];
        // Null is kept, so having no override list stays distinct from an empty one.
        oi = full.overrideItem is null ? null : [.. full.overrideItem];
    }
}
