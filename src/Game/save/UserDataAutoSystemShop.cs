namespace Game.Save;

public sealed class UserDataAutoSystemShop
{
    public int countBoostVideo;
    public int countBoostPlatinum;
    public int countBoostIap;
    public bool isAutoByAds;
    public bool isAutoByPlatinum;
    public bool isAutoByIap;
    public string timeStack = "";

    public UserDataAutoSystemShop()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataAutoSystemShop(ShortUserAutoSystemShop s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        countBoostVideo = s.cbv;
        countBoostPlatinum = s.cbp;
        countBoostIap = s.cbi;
        isAutoByAds = s.iaba;
        isAutoByPlatinum = s.iabp;
        isAutoByIap = s.iabi;
        timeStack = s.ts;
    }
}
