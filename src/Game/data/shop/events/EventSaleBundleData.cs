namespace Game.Data;

/// <summary>A pack of the event sale bundles; its id is the pack's index.</summary>
public sealed class EventSaleBundleData
{
    public int id;
    public List<EventSaleBundleItemData> packList = [];
}
