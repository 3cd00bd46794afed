/*
 * Stores the reward index, the spin number, the event window and the special rewards claimed.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventGachaNew"/> under short keys.</summary>
public sealed class ShortUserDataEventGachaNew
{
    public int cri;
    public int cst;
    public ShortTimeEvent? te;
    public List<int>? lcsr;

    public ShortUserDataEventGachaNew()
    {
    }

    public ShortUserDataEventGachaNew(UserDataEventGachaNew full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cri = full.currentRewardIndex;
        cst = full.currentSpinTime;
        // The ShortTimeEvent constructor throws on null, so a save without a window is given null
        // here instead.
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        lcsr = full.listClaimedSpecialReward is null ? null : [.. full.listClaimedSpecialReward];
    }
}
