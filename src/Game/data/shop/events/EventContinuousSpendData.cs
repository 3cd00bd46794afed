namespace Game.Data;

/// <summary>One pack of the continuous-spend event: a reward per day of spending, in day order.</summary>
public sealed class EventContinuousSpendData
{
    public List<DayEventSaleData> daysSaleData = [];
}
