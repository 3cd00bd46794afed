/*
 * Keeps the mission and reward flags as arrays, beside the final reward flag, the pack id and the
 * event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventDynamic"/> under short keys.</summary>
public sealed class ShortUserDataEventDynamic
{
    public bool[]? dm;
    public bool[]? rr;
    public bool rfr;
    public int ip;
    public ShortTimeEvent? te;

    public ShortUserDataEventDynamic()
    {
    }

    public ShortUserDataEventDynamic(UserDataEventDynamic full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // ToArray keeps each flag at its index and detaches it from the save; null stays null.
        dm = full.doMission?.ToArray();
        rr = full.recvReward?.ToArray();
        rfr = full.recvFinalReward;
        ip = full.idPack;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
