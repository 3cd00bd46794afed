/*
 * Copies the black market state into short fields for the backup. The four id lists become new
 * lists, independent of the live record, and null stays null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="DataBlackMarketUser"/> under short keys.</summary>
public sealed class ShortDataBlackMarketUser
{
    public int nr;
    public string tlr = "";
    public List<int>? iedc;
    public List<int>? imdc;
    public List<int>? isdc;
    public List<int>? ihb;

    public ShortDataBlackMarketUser()
    {
    }

    public ShortDataBlackMarketUser(DataBlackMarketUser full)
    {
        ArgumentNullException.ThrowIfNull(full);
        nr = full.numberResetOnday;
        // The reset time is carried as the text the record holds; it isn't parsed or passed
        // through CompactTime.
        tlr = full.timeReset;
        iedc = full.itemsEquipmentIdCurrent is null ? null : [.. full.itemsEquipmentIdCurrent];
        imdc = full.itemsMaterialIdCurrent is null ? null : [.. full.itemsMaterialIdCurrent];
        isdc = full.itemsSpecialIdCurrent is null ? null : [.. full.itemsSpecialIdCurrent];
        ihb = full.itemsHaveBuy is null ? null : [.. full.itemsHaveBuy];
    }
}
