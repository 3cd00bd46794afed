namespace Game.Economy;

/// <summary>The rewards of a chest item with their rates.</summary>
public sealed class ChestItemRate
{
    public int id;
    public List<ItemRangeAndRate> itemAndRate = [];

    public ChestItemRate()
    {
    }

    /// <summary>Turns the rates into running fractions of 1 in list order.</summary>
    public void MakeRatesCumulative()
    {
        var list = itemAndRate ??= [];
        var total = list.Sum(r => r.rate);
        var running = 0f;
        foreach (var entry in list)
        {
            running += entry.rate;
            entry.rate = total > 0 ? running / total : 0;
        }
    }
}
