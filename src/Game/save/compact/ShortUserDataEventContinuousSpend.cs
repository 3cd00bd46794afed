/*
 * Stores the progress of the spending event: its indexes, completed days, received rewards, enable
 * flag and window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventContinuousSpend"/> under short keys.</summary>
public sealed class ShortUserDataEventContinuousSpend
{
    public int ipr;
    /// <summary>
    /// An index, separate from the day count in nd; neither is derived from the other here.
    /// </summary>
    public int ildc;
    public int nd;
    public ShortTimeEvent? te;
    public List<int>? arhr;
    public bool ie;

    public ShortUserDataEventContinuousSpend()
    {
    }

    public ShortUserDataEventContinuousSpend(UserDataEventContinuousSpend full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ipr = full.indexPackReward;
        ildc = full.indexLastDayComplete;
        nd = full.numberDaycomplete;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // A new list, so rewards received later do not alter it.
        arhr = full.allRewardHasReceived is null ? null : [.. full.allRewardHasReceived];
        ie = full.isEnable;
    }
}
