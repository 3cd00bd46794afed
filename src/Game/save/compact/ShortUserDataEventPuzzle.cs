/*
 * Stores puzzle progress, two reward flags, the pack id, the event window and the event missions,
 * which keep their full type.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventPuzzle"/> under short keys.</summary>
public sealed class ShortUserDataEventPuzzle
{
    public string tse = "";
    public int cp;
    /// <summary>
    /// Elements are 64-bit here, so an int list could not take them over.
    /// </summary>
    public List<long>? lr;
    public bool icrd;
    public bool icrr;
    public int ip;
    public ShortTimeEvent? te;
    public List<EventMissionData>? emd;

    public ShortUserDataEventPuzzle()
    {
    }

    public ShortUserDataEventPuzzle(UserDataEventPuzzle full)
    {
        ArgumentNullException.ThrowIfNull(full);
        tse = full.timeSuccessEvent;
        cp = full.currentPuzzle;
        lr = full.listReached is null ? null : [.. full.listReached];
        icrd = full.isClaimRewardDone;
        icrr = full.isClaimRewardRank;
        ip = full.idPack;
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        // Assigned by reference, not copied: a change to the save's list also shows here.
        emd = full.eventMissionData;
    }
}
