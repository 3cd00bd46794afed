namespace Game.Data;

/// <summary>
/// The limited-event rows of the downloaded data: those the price and offer look-ups read, and those the
/// day roll-over reads (the continuous-spend days, the stage-event rows, the second login event's days).
/// </summary>
public sealed partial class LimitedEventData
{
    public List<EventViralData>? allDataEventViral;
    public List<EventViral1>? allDataEventViral1;
    public List<EventSalePackData>? listEventSalePack;
    public List<EventSaleBundleData>? listEventSaleBundlePack;
    public List<EventContinuousSpendData>? allDataEventContinuousSpend;
    public List<EventStageReward>? allDataEventStage;
    public List<EventStageReward>? halloweenCampignReward;
    public EventLoginData2? eventLoginData2;

    /// <summary>
    /// Whether the rows hold data for a kind, so that the kind may run: its list is present and not empty (for
    /// the second login event, its holder is present); Christmas needs no rows. A kind whose rows the data does
    /// not carry has none.
    /// </summary>
    public bool IsHasData(LimitedEventType kind) => kind switch
    {
        LimitedEventType.Noel => true,
        LimitedEventType.EventLogin2 => eventLoginData2 is not null,
        _ => PackCount(kind) > 0,
    };

    /// <summary>The number of packs (or rows) of a kind, the bound of the schedule's pack variant; 0 without rows.</summary>
    public int PackCount(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventContinuousSpend => allDataEventContinuousSpend?.Count ?? 0,
        LimitedEventType.EventViral => allDataEventViral?.Count ?? 0,
        LimitedEventType.EventStage => allDataEventStage?.Count ?? 0,
        LimitedEventType.EventViral1 => allDataEventViral1?.Count ?? 0,
        LimitedEventType.EventSale => listEventSalePack?.Count ?? 0,
        LimitedEventType.EventSaleBundle => listEventSaleBundlePack?.Count ?? 0,
        _ => 0,
    };
}
