/*
 * Holds a boost count and an automatic flag for each of three sources (video ads, platinum and
 * IAP), beside the time text from which BoughtTime works out the seconds left.
 */
using System.Text.Json.Serialization;

namespace Game.Save;

public sealed class UserDataAutoSystemShop : IBoughtTime
{
    public int countBoostVideo;
    public int countBoostPlatinum;
    public int countBoostIap;
    public bool isAutoByAds;
    public bool isAutoByPlatinum;
    public bool isAutoByIap;
    public string timeStack = "";

    /// <summary>
    /// Passed by ref to BoughtTime.SecondsRemain, so it lasts between calls on this instance; being
    /// private, it stays out of the JSON.
    /// </summary>
    private bool _warned;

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
        // The backup form has two fields for this count and the larger wins: 0 and 3 give 3. The
        // flags below join their two fields with OR.
        countBoostIap = Math.Max(s.ciap, s.cbi);
        isAutoByAds = s.bAds || s.iaba;
        isAutoByPlatinum = s.bPl || s.iabp;
        isAutoByIap = s.bIap || s.iabi;
        timeStack = s.ts;
    }

    /// <inheritdoc/>
    [JsonIgnore]
    public string TimeStack
    {
        get => BoughtTime.Repair(timeStack);
        set => timeStack = value;
    }

    /// <inheritdoc/>
    public double GetSecondsRemain(DateTime serverNow) => BoughtTime.SecondsRemain(timeStack, serverNow, ref _warned);
}
