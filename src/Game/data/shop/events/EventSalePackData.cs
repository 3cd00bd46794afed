namespace Game.Data;

/// <summary>A pack of the event sale shop; its id is the pack's index.</summary>
public sealed class EventSalePackData
{
    public int id;
    public List<EventSaleItemData> packList = [];
}
