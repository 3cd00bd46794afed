/*
 * Packs three boost counts, three auto flags and the stack time under the current keys, which the
 * constructor fills from the full data. Four more fields accept older keys on reading, and the
 * constructor leaves them at their defaults.
 */
using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataAutoSystemShop"/> under short keys.</summary>
public sealed class ShortUserAutoSystemShop
{
    public int cbv;
    public int cbp;
    public int ciap;
    public bool bAds;
    public bool bPl;
    public bool bIap;
    public string ts = "";

    // Backups made before the keys above carried these; they are read, never written.
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int cbi;

    /// <summary>
    /// False is the default for a bool, so a freshly built object leaves this key out of its JSON;
    /// the attribute would still let true through if something set it.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool iaba;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool iabp;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool iabi;

    public ShortUserAutoSystemShop()
    {
    }

    public ShortUserAutoSystemShop(UserDataAutoSystemShop full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cbv = full.countBoostVideo;
        cbp = full.countBoostPlatinum;
        ciap = full.countBoostIap;
        bAds = full.isAutoByAds;
        bPl = full.isAutoByPlatinum;
        bIap = full.isAutoByIap;
        ts = full.timeStack;
    }
}
