/*
 * Stores the event window, the auto-show flag, the highest trick-mode round and four integer
 * lists, each copied into a list of its own.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventHalloween"/> under short keys.</summary>
public sealed class ShortUserDataEventHalloween
{
    public ShortTimeEvent? te;
    public bool ias;
    public List<int>? arsr;
    public List<int>? aiesc;
    public List<int>? lrtm;
    public int rtmh;
    public List<int>? lpsbt;

    public ShortUserDataEventHalloween()
    {
    }

    public ShortUserDataEventHalloween(UserDataEventHalloween full)
    {
        ArgumentNullException.ThrowIfNull(full);
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ias = full.isAutoShow;
        // The four lists are guarded one by one, so one may be null while the others are copied,
        // and null is not turned into an empty list.
        arsr = full.allRewardStageReceived is null ? null : [.. full.allRewardStageReceived];
        aiesc = full.allIdEventStageComplete is null ? null : [.. full.allIdEventStageComplete];
        lrtm = full.listRewardTrickMode is null ? null : [.. full.listRewardTrickMode];
        rtmh = full.roundTrickModeHighest;
        lpsbt = full.listPumkinShopBuyTimes is null ? null : [.. full.listPumkinShopBuyTimes];
    }
}
