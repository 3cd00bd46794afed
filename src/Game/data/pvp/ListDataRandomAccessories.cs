namespace Game.Data;

/// <summary>One hero's bot accessory table, one entry per hero level range.</summary>
public sealed class ListDataRandomAccessories
{
    public List<DataRandomAccessory> listDataRandomAccessories = [];

    public ListDataRandomAccessories()
    {
    }
}
