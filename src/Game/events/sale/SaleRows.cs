using Game.Data;

namespace Game.Events.Sale;

/// <summary>The running packs of the sale kinds, and their rows as the store looks them up: the running pack's first.</summary>
public static class SaleRows
{
    public static string StoreId(string android, string ios) => StoreIds.Pick(android, ios);

    public static string StoreId(EventSaleItemData row) => StoreIds.Pick(row?.keyAndroid ?? "", row?.keyIos ?? "");

    public static string StoreId(EventSaleBundleItemData row) => StoreIds.Pick(row?.keyAndroid ?? "", row?.keyIos ?? "");

    public static string StoreId(EventLimitedSaleItemData row) => StoreIds.Pick(row?.keyAndroid ?? "", row?.keyIos ?? "");

    /// <summary>The sale pack whose id is the record's; empty when none is.</summary>
    public static List<EventSaleItemData> SalePack(LimitedEventData? rows, int idpack) =>
        rows?.listEventSalePack?.Find(p => p.id == idpack)?.packList ?? [];

    public static List<EventSaleBundleItemData> BundlePack(LimitedEventData? rows, int idpack) =>
        rows?.listEventSaleBundlePack?.Find(p => p.id == idpack)?.packList ?? [];

    /// <summary>The limited-sale pack at a position; the first when the position is out of range.</summary>
    public static List<EventLimitedSaleItemData> LimitedSalePack(LimitedEventData? rows, int index) =>
        rows?.listEventLimitedSalePackData is { Count: > 0 } packs ? packs[index >= 0 && index < packs.Count ? index : 0].packList : [];

    /// <summary>Every row of every pack, those of the running pack first, so an id shared across packs finds today's row.</summary>
    public static IEnumerable<T> RunningFirst<T>(IReadOnlyList<List<T>> packs, List<T> running)
    {
        ArgumentNullException.ThrowIfNull(packs);
        ArgumentNullException.ThrowIfNull(running);
        foreach (var row in running)
        {
            yield return row;
        }
        foreach (var pack in packs)
        {
            if (!ReferenceEquals(pack, running))
            {
                foreach (var row in pack)
                {
                    yield return row;
                }
            }
        }
    }
}
