/*
 * Holds three boost counts, an IAP flag and a time text, each copied from one field of the backup
 * form; BoughtTime turns the text into the seconds left.
 */
using System.Text.Json.Serialization;

namespace Game.Save;

public sealed class UserDataRentShop : IBoughtTime
{
    public int countBoostVideo;
    public int countBoostPlatium;
    public int countBoostIAP;
    public bool isBoostIAP;
    public string timeStack = "";

    private bool _warned;

    public UserDataRentShop()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataRentShop(ShortUserRentShop s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        countBoostVideo = s.cbv;
        countBoostPlatium = s.cbp;
        countBoostIAP = s.ciap;
        isBoostIAP = s.bi;
        timeStack = s.ts;
    }

    /// <inheritdoc/>
    [JsonIgnore]
    public string TimeStack
    {
        // The repaired text is only returned and the field keeps what was stored, while the setter
        // stores its value unchanged.
        get => BoughtTime.Repair(timeStack);
        set => timeStack = value;
    }

    /// <inheritdoc/>
    public double GetSecondsRemain(DateTime serverNow) => BoughtTime.SecondsRemain(timeStack, serverNow, ref _warned);
}
