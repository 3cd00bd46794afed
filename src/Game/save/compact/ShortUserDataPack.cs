/*
 * Converts one pack's purchase state for backup; ShortUserLimitedOffer builds one of these for
 * each pack in its list.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataPack"/> under short keys.</summary>
public sealed class ShortUserDataPack
{
    public int i;
    public ShortTimeInGame? ts;
    public int nb;
    public bool v;

    public ShortUserDataPack()
    {
    }

    public ShortUserDataPack(UserDataPack full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        // A pack without a start time keeps null and skips the conversion.
        ts = full.timeStart is null ? null : CompactTime.ToShort(full.timeStart);
        nb = full.numberBuy;
        v = full.viewed;
    }
}
