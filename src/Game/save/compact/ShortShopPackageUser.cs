namespace Game.Save;

/// <summary>The backup form of <see cref="ShopPackageDataUser"/> under short keys.</summary>
public sealed class ShortShopPackageUser
{
    public List<DataShopPackage>? spd;
    public string tr = "";

    public ShortShopPackageUser()
    {
    }

    public ShortShopPackageUser(ShopPackageDataUser full)
    {
        ArgumentNullException.ThrowIfNull(full);
        spd = full.shopPackageData;
        tr = full.timeReset;
    }
}
