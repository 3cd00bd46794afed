namespace Game.Save;

/// <summary>
/// The loose values of a backup, saved under "SESSION": per-slot session counts, spend and purchase flags,
/// social-network flags. <see cref="SetData"/> fills it from the preferences, <see cref="GetData"/> writes it back.
/// </summary>
public sealed class ShortDataOthers
{
    public const string KeyIsLike = "IsLike";
    public const string KeyIsJoinGroup = "IsJoinGroup";
    public const string KeyIsCanReceive = "IsCanReceive";

    public List<int>? ls;
    public List<int>? la;
    public List<int>? lac;
    public List<ShortAllTimeCounterData>? tc;
    public float mo;
    public bool ft;
    public int lfb;
    public int jfb;
    public int cr;
    public bool ad;
    public int ub;
    public bool ip;
    public List<int>? bip;
    public string? ewi;
    public string? ro;
    public string? ic;

    /// <summary>Reads the values from <paramref name="prefs"/>, with one session count for each of <paramref name="slotCount"/> hero slots.</summary>
    public void SetData(IPreferenceStore prefs, int slotCount)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ad = prefs.HasKey(RecordKeys.RemoveAds);
        ft = prefs.HasKey(RecordKeys.FirstTime);
        ls = [];
        for (var i = 0; i < slotCount; i++)
        {
            ls.Add(prefs.GetInt(SessionKey(i), 0));
        }
        mo = CounterPrefs.Load<SpentMoneyCounter>(prefs, GameCounter.SpentMoneyCounterKey).spentMoney;
        lfb = prefs.GetInt(KeyIsLike, 0) == 1 ? 1 : 0;
        jfb = prefs.GetInt(KeyIsJoinGroup, 0) == 1 ? 1 : 0;
        cr = prefs.GetInt(KeyIsCanReceive, 0) == 1 ? 1 : 0;
        ub = prefs.GetInt(RecordKeys.UnlockBetFeature, 0);
        ip = prefs.HasKey(RecordKeys.KeyIsBoughtStarterPackage);
    }

    /// <summary>
    /// Writes the values back. The flags that count by their key being there are written only when set, so a
    /// false one stays absent.
    /// </summary>
    public void GetData(IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        SetFlag(prefs, RecordKeys.RemoveAds, ad);
        SetFlag(prefs, RecordKeys.FirstTime, ft);
        for (var i = 0; i < (ls?.Count ?? 0); i++)
        {
            prefs.SetInt(SessionKey(i), ls![i]);
        }
        prefs.SetString(GameCounter.SpentMoneyCounterKey, RecordJson.Serialize(new SpentMoneyCounter { spentMoney = mo }));
        prefs.SetInt(KeyIsLike, lfb == 1 ? 1 : 0);
        prefs.SetInt(KeyIsJoinGroup, jfb == 1 ? 1 : 0);
        prefs.SetInt(KeyIsCanReceive, cr == 1 ? 1 : 0);
        prefs.SetInt(RecordKeys.UnlockBetFeature, ub);
        SetFlag(prefs, RecordKeys.KeyIsBoughtStarterPackage, ip);
    }

    private static string SessionKey(int slot) => RecordKeys.Session + slot.ToString(CultureInfo.InvariantCulture);

    private static void SetFlag(IPreferenceStore prefs, string key, bool on)
    {
        if (on)
        {
            prefs.SetInt(key, UtilityGame.TRUE);
        }
        else
        {
            prefs.DeleteKey(key);
        }
    }
}
