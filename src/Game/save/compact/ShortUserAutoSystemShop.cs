namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataAutoSystemShop"/> under short keys.</summary>
public sealed class ShortUserAutoSystemShop
{
    public int cbv;
    public int cbp;
    public int cbi;
    public bool iaba;
    public bool iabp;
    public bool iabi;
    public string ts = "";

    public ShortUserAutoSystemShop()
    {
    }

    public ShortUserAutoSystemShop(UserDataAutoSystemShop full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cbv = full.countBoostVideo;
        cbp = full.countBoostPlatinum;
        cbi = full.countBoostIap;
        iaba = full.isAutoByAds;
        iabp = full.isAutoByPlatinum;
        iabi = full.isAutoByIap;
        ts = full.timeStack;
    }
}
