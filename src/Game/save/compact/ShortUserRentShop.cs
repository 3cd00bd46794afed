/*
 * Converts rent-shop boost counts and state for backup; all of it is plain values and one string,
 * so nothing is shared that could change later.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataRentShop"/> under short keys.</summary>
public sealed class ShortUserRentShop
{
    public int cbv;
    public int cbp;
    public int ciap;
    public bool bi;
    /// <summary>
    /// Starts non-null for the parameterless constructor; the copying constructor overwrites it.
    /// </summary>
    public string ts = "";

    public ShortUserRentShop()
    {
    }

    public ShortUserRentShop(UserDataRentShop full)
    {
        ArgumentNullException.ThrowIfNull(full);
        cbv = full.countBoostVideo;
        cbp = full.countBoostPlatium;
        ciap = full.countBoostIAP;
        bi = full.isBoostIAP;
        ts = full.timeStack;
    }
}
