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

    /// <summary>Each reward's name with its share of the running total, whole percent truncated, one a line.</summary>
    public string RateInfo(Func<ItemRange, string> nameOf)
    {
        ArgumentNullException.ThrowIfNull(nameOf);
        if (listItemRangeRate is not { Count: > 0 } list || list[^1].rate <= 0)
        {
            return "";
        }
        var text = new System.Text.StringBuilder();
        var before = 0f;
        foreach (var entry in list)
        {
            var percent = (int)((entry.rate - before) * 100f / list[^1].rate);
            before = entry.rate;
            text.Append(nameOf(entry.itemRange)).Append(": ").Append(percent.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append('%').Append('\n');
        }
        return text.ToString().TrimEnd('\n');
    }
}
