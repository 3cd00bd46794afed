namespace Game.Data;

/// <summary>A crystal.</summary>
public sealed class CrystalData : BaseItem
{
    public int rarity;

    /// <summary>The fraction a crystal adds to a combine's success rate.</summary>
    public float value;

    public static CrystalData Read(DesignRow row)
    {
        var data = new CrystalData();
        data.ReadBase(row);
        data.rarity = row.Int("rarity");
        data.value = row.Float("value");
        if (data.value is < 0f or > 1f)
        {
            throw row.Fail("value", "a crystal adds a fraction from 0 to 1");
        }
        return data;
    }
}
