namespace Game.Data;

/// <summary>The limited-event rows of the downloaded data that the price and offer look-ups read.</summary>
public sealed partial class LimitedEventData
{
    public List<EventViralData>? allDataEventViral;
    public List<EventViral1>? allDataEventViral1;
    public List<EventSalePackData>? listEventSalePack;
    public List<EventSaleBundleData>? listEventSaleBundlePack;

    /// <summary>
    /// Whether the rows hold data for a kind, so that the kind may run: its list is present and not empty;
    /// Christmas needs no rows. A kind whose rows the data does not carry has none.
    /// </summary>
    public bool IsHasData(LimitedEventType kind) => kind == LimitedEventType.Noel || PackCount(kind) > 0;

    /// <summary>The number of packs (or rows) of a kind, the bound of the schedule's pack variant; 0 without rows.</summary>
    public int PackCount(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventViral => allDataEventViral?.Count ?? 0,
        LimitedEventType.EventViral1 => allDataEventViral1?.Count ?? 0,
        LimitedEventType.EventSale => listEventSalePack?.Count ?? 0,
        LimitedEventType.EventSaleBundle => listEventSaleBundlePack?.Count ?? 0,
        _ => 0,
    };
}
