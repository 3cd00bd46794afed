namespace Game.Data;

/// <summary>The limited-event rows of the downloaded data that the price and offer look-ups read.</summary>
public sealed partial class LimitedEventData
{
    public List<EventViralData>? allDataEventViral;
    public List<EventViral1>? allDataEventViral1;
    public List<EventSalePackData>? listEventSalePack;
    public List<EventSaleBundleData>? listEventSaleBundlePack;
}
