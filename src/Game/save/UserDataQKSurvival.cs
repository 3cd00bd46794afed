/*
 * Holds the survival mode's best time, play count, idle milestone times and power-up flags, with a
 * lastSession group that describes one run by its hero, gains and time played. The two methods at
 * the end each reset one part and leave the rest, and neither saves.
 */
namespace Game.Save;

public sealed class UserDataQKSurvival
{
    public int timeBest;
    public int countPlay;
    public List<TimeInGame> timeMilestoneIdle = [];
    public bool[] dataPowerUp = new bool[4];
    public int lastSessionActivePetSupportId;
    public long lastSessionTrackingExp;
    public long lastSessionCollectedGold;
    public long lastSessionCollectedSoul;
    public int lastSessionHeroId;
    public int lastSessionHeroLevel;
    public float lastSessionHeroExp;
    public bool lastSessionNotFinish;
    public int lastSessionTimePlayed;
    public Dictionary<TypeResources, Dictionary<int, int>> lastSessionCollectedResourceAccessory = [];

    public UserDataQKSurvival()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataQKSurvival(ShortUserDataQKSurvival s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeBest = s.tb;
        countPlay = s.cp;
        if (s.tmi is not null)
        {
            timeMilestoneIdle = s.tmi.Select(e => new TimeInGame(e)).ToList();
        }
        if (s.dpu is not null)
        {
            // ToArray gives the record its own flags, apart from the backup form's. The length is
            // taken as it comes, not forced to four.
            dataPowerUp = s.dpu.ToArray();
        }
        lastSessionActivePetSupportId = s.lsapsi;
        lastSessionTrackingExp = s.lste;
        lastSessionCollectedGold = s.lscg;
        lastSessionCollectedSoul = s.lscs;
        lastSessionHeroId = s.lshi;
        lastSessionHeroLevel = s.lshl;
        lastSessionHeroExp = s.lshe;
        lastSessionNotFinish = s.lsnf;
        lastSessionTimePlayed = s.lstp;
        if (s.lscra is not null)
        {
            // Taken over without a copy, so the record and the backup form share these nested
            // dictionaries: an edit through one shows in the other.
            lastSessionCollectedResourceAccessory = s.lscra;
        }
    }

    public void NewDay() => countPlay = 0;

    /// <summary>
    /// A new array turns the four flags false at once; an array reference taken earlier keeps its
    /// old values.
    /// </summary>
    public void UsePowerUp() => dataPowerUp = new bool[4];
}
