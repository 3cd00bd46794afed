/*
 * Captures the seven-day challenge. The buy quantities and reward ids are duplicated, while the
 * mission list and the current mission data are taken over in their full types, with no short form
 * between.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEvent7ChallengeDays"/> under short keys.</summary>
public sealed class ShortUserDataEvent7ChallengeDays
{
    public bool a;
    public bool c;
    public List<int>? bq;
    // Nothing sets it; older backups carry it as 0.
    public long v;
    public int m;
    public List<EventMission>? lm;
    public List<int>? lr;
    public ShortTimeEvent? t;
    public EventMissionData? ced;
    public int i;

    public ShortUserDataEvent7ChallengeDays()
    {
    }

    public ShortUserDataEvent7ChallengeDays(UserDataEvent7ChallengeDays full)
    {
        ArgumentNullException.ThrowIfNull(full);
        a = full.isAppceptedChallenge;
        c = full.isChangedChallenge;
        bq = full.listBuyQuantity is null ? null : [.. full.listBuyQuantity];
        m = full.missionReached;
        // This is the same list object the save holds, so a change made through either one shows
        // in both.
        lm = full.listMissionId;
        lr = full.listRewardId is null ? null : [.. full.listRewardId];
        t = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ced = full.currentEventMissionData;
        i = full.idPack;
    }
}
