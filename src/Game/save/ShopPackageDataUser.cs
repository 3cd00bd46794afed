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

    public const string NoticeKey = "ResetShopPackage";

    /// <summary>
    /// The weekly reset at <paramref name="now"/> (server time): nothing bought since. True when the package
    /// notice was marked now, so the caller saves the account.
    /// </summary>
    public bool ClearData(List<string> listNotiChecked, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(listNotiChecked);
        var marked = !listNotiChecked.Contains(NoticeKey);
        if (marked)
        {
            listNotiChecked.Add(NoticeKey);
        }
        shopPackageData = [];
        timeReset = TimeFormats.ConvertTimeToString(now);
        return marked;
    }

    /// <summary>Purchases of the package since the last reset; a package not met before gets its entry, at 0.</summary>
    public int GetNumberBuy(int idPackage) => Entry(idPackage).buyTime;

    /// <summary>One more purchase of the package; the caller saves.</summary>
    public void AddNumBuy(int idPackage) => Entry(idPackage).buyTime++;

    private DataShopPackage Entry(int idPackage)
    {
        foreach (var entry in shopPackageData)
        {
            if (entry.id == idPackage)
            {
                return entry;
            }
        }
        var added = new DataShopPackage(idPackage);
        shopPackageData.Add(added);
        return added;
    }

    /// <summary>The moment of the last reset; false when none is stored or the text is not a moment.</summary>
    public bool TryGetLastReset(out DateTime time) => TimeFormats.TryConvertStringTime(timeReset, out time);
}
