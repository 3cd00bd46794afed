namespace Game.Data;

/// <summary>One pack of the new exchange shop.</summary>
public sealed class EventExchangeNewData
{
    public int id;
    public List<EventExchangeNewExchangeData> listDataExchange = [];
}
