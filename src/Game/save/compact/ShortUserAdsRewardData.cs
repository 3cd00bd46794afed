/*
 * Keeps two video counters and the time of the last video watched, which CompactTime shortens.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserAdsRewardData"/> under short keys.</summary>
public sealed class ShortUserAdsRewardData
{
    public int cvmid;
    public ShortTimeInGame? ltwv;
    public int cvb;

    public ShortUserAdsRewardData()
    {
    }

    public ShortUserAdsRewardData(UserAdsRewardData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cvmid = full.countVideoMainInDay;
        // With no time recorded the key stays null, and ToShort is not called.
        ltwv = full.lastTimeWatchVideo is null ? null : CompactTime.ToShort(full.lastTimeWatchVideo);
        cvb = full.countVideoBonus;
    }
}
