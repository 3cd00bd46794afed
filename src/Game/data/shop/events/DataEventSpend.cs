namespace Game.Data;

/// <summary>One pack of the spending tiers.</summary>
public sealed class DataEventSpend
{
    public int id;
    public List<AccumulateSpendData> data = [];
}
