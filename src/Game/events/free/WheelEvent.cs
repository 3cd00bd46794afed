using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Free;

/// <summary>A membership level's free turns on one of the wheel-like events.</summary>
public readonly record struct FreeTurnRow(int Level, int FreeTurn);

/// <summary>A roll milestone: the rolls it needs and its prize.</summary>
public readonly record struct RollPrizeRow(int Roll, IReadOnlyList<Item> Items);

/// <summary>
/// One of the three events that pay free turns by membership level and prizes by roll count: the wheel (one claim
/// of the current level's coins per window), the super wheel and the almighty key (a claim per level reached).
/// </summary>
public sealed class WheelEvent
{
    public const int AlmightyKeyItemId = 4;

    public static readonly WheelEvent Wheel = new(LimitedEventType.EventWheel, "event_wheel");
    public static readonly WheelEvent SuperWheel = new(LimitedEventType.EventSuperWheel, "event_super_wheel");
    public static readonly WheelEvent AlmightyKey = new(LimitedEventType.EventAlmightyKey, "event_almighty_key");

    private WheelEvent(LimitedEventType kind, string source)
    {
        Kind = kind;
        Source = source;
    }

    public LimitedEventType Kind { get; }

    /// <summary>The wallet's source of every grant of this event.</summary>
    public string Source { get; }

    /// <summary>Free turns are taken level by level (super wheel, almighty key), not once for the current level.</summary>
    public bool PerLevel => Kind != LimitedEventType.EventWheel;

    public Item Turns(int amount) => Kind switch
    {
        LimitedEventType.EventWheel => new Item(TypeResources.Resources, (int)TypeResourcesValue.CoinNormal, amount),
        LimitedEventType.EventSuperWheel => new Item(TypeResources.Resources, (int)TypeResourcesValue.CoinVip, amount),
        _ => new Item(TypeResources.KeyItem, AlmightyKeyItemId, amount),
    };

    public int Roll(DataAccount account) => Kind switch
    {
        LimitedEventType.EventWheel => account.dataEventWheel.roll,
        LimitedEventType.EventSuperWheel => account.dataEventSuperWheel.roll,
        _ => account.dataEventAlmightyKey.roll,
    };

    public List<int> ClaimedPrizes(DataAccount account) => Kind switch
    {
        LimitedEventType.EventWheel => account.dataEventWheel.listIdReward ??= [],
        LimitedEventType.EventSuperWheel => account.dataEventSuperWheel.listIdReward ??= [],
        _ => account.dataEventAlmightyKey.listIdReward ??= [],
    };

    /// <summary>The levels whose free turns were taken; the wheel keeps one flag instead and has none.</summary>
    public List<int> ClaimedLevels(DataAccount account) => Kind switch
    {
        LimitedEventType.EventSuperWheel => account.dataEventSuperWheel.listIdFreeTurnReward ??= [],
        LimitedEventType.EventAlmightyKey => account.dataEventAlmightyKey.listIdFreeTurnReward ??= [],
        _ => [],
    };

    public IReadOnlyList<FreeTurnRow> FreeTurns(LimitedEventData? rows) => Kind switch
    {
        LimitedEventType.EventWheel => Turns(rows?.eventWheelData?.listFreeTurnData),
        LimitedEventType.EventSuperWheel => Turns(rows?.eventSuperWheelData?.listFreeTurnData),
        _ => rows?.eventAlmightyKeyData?.listFreeTurnData is { } key ? [.. key.Select(r => new FreeTurnRow((int)r.type, r.freeTurn))] : [],
    };

    public IReadOnlyList<RollPrizeRow> Prizes(LimitedEventData? rows) => Kind switch
    {
        LimitedEventType.EventWheel => Prizes(rows?.eventWheelData?.listRollPrizeData),
        LimitedEventType.EventSuperWheel => Prizes(rows?.eventSuperWheelData?.listRollPrizeData),
        _ => rows?.eventAlmightyKeyData?.listRollPrizeData is { } key ? [.. key.Select(r => new RollPrizeRow(r.roll, r.listItems))] : [],
    };

    /// <summary>The free turns of the first row of a level; none when the table lacks the level.</summary>
    public static int? GetFreeTurn(IReadOnlyList<FreeTurnRow> rows, int level)
    {
        ArgumentNullException.ThrowIfNull(rows);
        foreach (var row in rows)
        {
            if (row.Level == level)
            {
                return row.FreeTurn;
            }
        }
        return null;
    }

    private static FreeTurnRow[] Turns(List<EventWheelFreeTurnData>? rows) =>
        rows is null ? [] : [.. rows.Select(r => new FreeTurnRow((int)r.type, r.freeTurn))];

    private static RollPrizeRow[] Prizes(List<EventWheelRollPrize>? rows) =>
        rows is null ? [] : [.. rows.Select(r => new RollPrizeRow(r.roll, r.listItems))];
}
