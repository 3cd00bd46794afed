using Engine.Diagnostics;
using Game.Data;
using Game.Server.Content;

namespace Game.Server.Rules;

/// <summary>
/// The limited events' rows as the server serves them in the dynamic data: the limited sale's stock per item, by
/// the window's pack, caps its shared counters and says what backs a raise of them; the sale offers sold for money are
/// known to the store check.
/// </summary>
public sealed class EventStock(LimitedEventData? rows)
{
    public const string ContentPath = "Configuration/DynamicData/dynamic_data_qk.dat";

    public LimitedEventData? Rows { get; } = rows;

    /// <summary>The served rows; none (warned) when the file is missing or does not read.</summary>
    public static EventStock Load()
    {
        try
        {
            var body = ServerContent.ReadText(ContentPath);
            return new EventStock(DynamicDataFile.Read(body).limitedEventData);
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidDataException)
        {
            Log.Warning("server", $"The dynamic data does not read ({e.Message}): limited-sale counters are refused.");
            return new EventStock(null);
        }
    }

    /// <summary>
    /// The most a counter of the kind may reach in a window of pack <paramref name="did"/>: the limited sale's item
    /// stock (0 for an item the pack lacks), none for a kind without stock.
    /// </summary>
    public int? Cap(int eid, int did, int counterId)
    {
        if (eid != (int)LimitedEventType.EventLimitedSale)
        {
            return null;
        }
        return SaleItem(did, counterId)?.totalQuantity ?? 0;
    }

    /// <summary>What must back a player's raise of the counter in a window of pack <paramref name="did"/>.</summary>
    public RaiseNeed NeedOf(int eid, int did, int counterId)
    {
        if (eid == (int)LimitedEventType.EventBuyTogether)
        {
            // Its counter is raised when the player spends money, whatever on.
            return new RaiseNeed(RaiseBacking.AnySpend, [], 0);
        }
        if (eid != (int)LimitedEventType.EventLimitedSale || SaleItem(did, counterId) is not { } item)
        {
            return RaiseNeed.DailyCapOnly;
        }
        if (item.price > 0)
        {
            return new RaiseNeed(RaiseBacking.PurchaseOfProduct, [.. new[] { item.keyAndroid, item.keyIos }.Where(key => key.Length > 0)], item.maxBuy);
        }
        // Paid in game currency, which only the player's own device holds.
        return new RaiseNeed(RaiseBacking.None, [], item.maxBuy);
    }

    private EventLimitedSaleItemData? SaleItem(int did, int counterId)
    {
        if (Rows?.listEventLimitedSalePackData is not { Count: > 0 } packs)
        {
            return null;
        }
        var pack = packs[did >= 0 && did < packs.Count ? did : 0].packList;
        return pack.Find(item => item.id == counterId);
    }
}
