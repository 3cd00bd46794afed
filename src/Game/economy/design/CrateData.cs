namespace Game.Economy;

/// <summary>A chest: free turns, prices and rewards with running rates.</summary>
public sealed class CrateData
{
    public int id;
    public string name = "";
    public int freeTime;
    public int freePerDay;
    public List<ItemRangeAndRate> listItemRangeRate = [];
    public Item priceSingle = new();
    public Item priceMulti = new();

    public CrateData()
    {
    }

    /// <summary>A uniform draw in [0, last running rate) picks the first entry whose running rate reaches it.</summary>
    public Item? RandomItem(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (listItemRangeRate is null || listItemRangeRate.Count == 0)
        {
            return null;
        }
        var draw = (float)(random.NextDouble() * listItemRangeRate[^1].rate);
        var entry = listItemRangeRate.Find(e => e.rate >= draw) ?? listItemRangeRate[^1];
        return entry.itemRange.GetValueRange(random);
    }
}
