namespace Game.Data;

/// <summary>One pack of limited-sale offers.</summary>
public sealed class EventLimitedSalePackData
{
    public List<EventLimitedSaleItemData> packList = [];
}
