namespace Game.Data;

/// <summary>A crystal.</summary>
public sealed class CrystalData : BaseItem
{
    public int rarity;

    public static CrystalData Read(DesignRow row)
    {
        var data = new CrystalData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        return data;
    }
}
