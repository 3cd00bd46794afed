/*
 * Converts survival-mode progress for backup: the best time, play count, idle milestones and
 * power-ups, plus the fields describing the last session, whose keys start with ls.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataQKSurvival"/> under short keys.</summary>
public sealed class ShortUserDataQKSurvival
{
    public int tb;
    public int cp;
    public List<ShortTimeInGame>? tmi;
    public bool[]? dpu;
    public int lsapsi;
    public long lste;
    public long lscg;
    public long lscs;
    public int lshi;
    public int lshl;
    public float lshe;
    public bool lsnf;
    public int lstp;
    public Dictionary<TypeResources, Dictionary<int, int>>? lscra;

    public ShortUserDataQKSurvival()
    {
    }

    public ShortUserDataQKSurvival(UserDataQKSurvival full)
    {
        ArgumentNullException.ThrowIfNull(full);
        tb = full.timeBest;
        cp = full.countPlay;
        // Milestones keep their order, as each is converted in turn; a null list gives null.
        tmi = full.timeMilestoneIdle?.Select(CompactTime.ToShort).ToList();
        // ToArray makes a separate array, so later power-up changes in the full record do not show
        // here.
        dpu = full.dataPowerUp?.ToArray();
        lsapsi = full.lastSessionActivePetSupportId;
        lste = full.lastSessionTrackingExp;
        lscg = full.lastSessionCollectedGold;
        lscs = full.lastSessionCollectedSoul;
        lshi = full.lastSessionHeroId;
        lshl = full.lastSessionHeroLevel;
        lshe = full.lastSessionHeroExp;
        lsnf = full.lastSessionNotFinish;
        lstp = full.lastSessionTimePlayed;
        // Assigned by reference: both records hold the same dictionary.
        lscra = full.lastSessionCollectedResourceAccessory;
    }
}
