namespace Game.Save;

public sealed class ShopPackageDataUser
{
    public List<DataShopPackage> shopPackageData = [];
    public string timeReset = "";

    public ShopPackageDataUser()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public ShopPackageDataUser(ShortShopPackageUser s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.spd is not null)
        {
            shopPackageData = s.spd;
        }
        timeReset = s.tr;
    }
}
