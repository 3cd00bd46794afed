/*
 * Converts starter-pack state for backup, copying three flags and turning the start time into its
 * compact form.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserStarterPackData"/> under short keys.</summary>
public sealed class ShortUserStarterPackData
{
    public bool icb;
    public ShortTimeInGame? tssp;
    public bool ias;
    public bool wa;

    public ShortUserStarterPackData()
    {
    }

    public ShortUserStarterPackData(UserStarterPackData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        icb = full.isCanBought;
        // Null means no start time was recorded, and it is kept so instead of being converted.
        tssp = full.timeStartStarterPack is null ? null : CompactTime.ToShort(full.timeStartStarterPack);
        ias = full.isAutoShow;
        wa = full.wasActive;
    }
}
