namespace Game.Data;

/// <summary>One pack of the event-currency exchanges.</summary>
public sealed class EventExchangeGroupData
{
    public List<EventExchangeData> allDataExchange = [];
}
