/*
 * Copies the account's tracking totals into short-keyed fields, all plain numbers, so the result
 * is independent of the full record once built.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserTrackingData"/> under short keys.</summary>
public sealed class ShortUserTrackingData
{
    public int lh;
    public int hi;
    public int sm;
    public int snm;
    public int sl;
    public int sp;
    /// <summary>
    /// Gold uses ge and gs, gems use gea and gsp; all four are longs, so a mix-up would compile and
    /// silently swap totals.
    /// </summary>
    public long ge;
    public long gs;
    public long gea;
    public long gsp;
    /// <summary>
    /// The same pattern: se and ss are skips, sea and ssp are stamina.
    /// </summary>
    public long se;
    public long ss;
    public long sea;
    public long ssp;
    /// <summary>
    /// Purchase count; the interstitial ad count is iac.
    /// </summary>
    public int ic;
    public long ot;
    public long ct;
    public float r;
    public int na;
    public int iac;

    public ShortUserTrackingData()
    {
    }

    public ShortUserTrackingData(UserTrackingData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        lh = full.levelHero;
        hi = full.heroId;
        sm = full.stageMax;
        snm = full.stageNormalMax;
        sl = full.stageLast;
        sp = full.sessionPlay;
        ge = full.goldEarned;
        gs = full.goldSpent;
        gea = full.gemEarned;
        gsp = full.gemSpent;
        se = full.skipEarned;
        ss = full.skipSpent;
        sea = full.staminaEarned;
        ssp = full.staminaSpent;
        ic = full.iapCount;
        ot = full.onlineTime;
        ct = full.createdTimestamp;
        r = full.revenue;
        na = full.numberAds;
        iac = full.interstititialAdsCount;
    }
}
