namespace Game.Save;

public sealed class UserAdsRewardData
{
    public int countVideoMainInDay;
    public TimeInGame lastTimeWatchVideo = new();
    public int countVideoBonus;

    public UserAdsRewardData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserAdsRewardData(ShortUserAdsRewardData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        countVideoMainInDay = s.cvmid;
        if (s.ltwv is not null)
        {
            lastTimeWatchVideo = new TimeInGame(s.ltwv);
        }
        countVideoBonus = s.cvb;
    }
}
