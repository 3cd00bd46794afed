/*
 * Turns the viral-gift and sale design tables into the event data's lists. A loader maps the rows
 * column by column to data objects and assigns its field only once the whole list is built, so a
 * row that throws leaves the earlier list in place. The viral loader checks its windows through
 * ReadTime and Seconds, while the sale loaders pass their prices to OfferCells. The loaders fill
 * separate fields and do not read each other's, so they can run in any order.
 */
using Game.Economy;

namespace Game.Data;

// The build's readers of the viral and sale tables; each replaces its list whole.
public sealed partial class LimitedEventData
{
    public void LoadDataEventViral(TextAsset table) =>
        allDataEventViral = DesignTable.Read(table).Rows.Select(static row =>
        {
            // Both times are parsed before they are compared, so a malformed cell is reported
            // under its own column.
            var (start, end) = (ReadTime(row, "timeStart"), ReadTime(row, "timeEnd"));
            // A window that closes before it opens would never be open.
            if (Seconds(end) <= Seconds(start))
            {
                // Equal times fail too, and a window cannot run past midnight: 22:00:00 to
                // 01:00:00 compares 79200 with 3600 and is refused.
                throw row.Fail("timeEnd", $"the event ends at {row.Text("timeEnd").Trim()}, not after it starts at {row.Text("timeStart").Trim()}");
            }
            return new EventViralData
            {
                idDay = row.Int("idDay"),
                idOnDay = row.Int("idOnDay"),
                timeStart = start,
                timeEnd = end,
                rewardItems = ModeCells.Rewards(row),
            };
        }).ToList();

    /// <summary>
    /// Seconds since midnight, so that two times compare as plain numbers: 1:30:05 gives (1 * 60 +
    /// 30) * 60 + 5 = 5405.
    /// </summary>
    private static int Seconds(TimeOnDay time) => (time.hours * 60 + time.minutes) * 60 + time.second;

    public void LoadDataEventViralData1(TextAsset table) =>
        allDataEventViral1 = DesignTable.Read(table).Rows.Select(static row =>
        {
            // The single "level" cell supplies both bounds: X becomes level0 and Y level1.
            var level = ModeCells.OrderedRange(row, "level", ModeCells.Pair(row, "level"));
            return new EventViral1
            {
                id = row.Int("id"),
                type = row.Int("type"),
                level0 = level.X,
                level1 = level.Y,
                totalTime = row.Int("time"),
                rewardItems = ModeCells.Rewards(row),
            };
        }).ToList();

    /// <summary>One pack per table, its id the table's place in the list.</summary>
    public void LoadDataEventSaleShop(IReadOnlyList<TextAsset> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        // The index counts from 0 in the order given, so reordering the tables renumbers the
        // packs.
        listEventSalePack = tables.Select(static (table, index) => new EventSalePackData
        {
            id = index,
            packList = DesignTable.Read(table).Rows.Select(static row =>
            {
                var item = new EventSaleItemData
                {
                    id = row.Int("id"),
                    maxBuy = row.Int("max_buy"),
                    rewards = ModeCells.Rewards(row),
                    originalPrice = row.Float("original_price"),
                    price = row.Float("price"),
                    keyAndroid = row.Text("id_android").Trim(),
                    keyIos = row.Text("id_ios").Trim(),
                };
                // Unlike the bundles below, an offer has its prices checked whether or not it has
                // store ids.
                OfferCells.CheckPrices(row, item.originalPrice, item.price, "original_price", "price");
                return item;
            }).ToList(),
        }).ToList();
    }

    /// <summary>One pack per table, its id the table's place in the list.</summary>
    public void LoadDataEventSaleBundle(IReadOnlyList<TextAsset> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        listEventSaleBundlePack = tables.Select(static (table, index) => new EventSaleBundleData
        {
            id = index,
            packList = DesignTable.Read(table).Rows.Select(static row =>
            {
                // The vipPoint cell holds only an amount, so the item's kind and id are fixed
                // here. The "override_" prefix selects a second set of reward columns beside the
                // plain ones.
                var item = new EventSaleBundleItemData
                {
                    id = row.Int("id"),
                    originalPrice = row.Float("original_price"),
                    price = row.Float("price"),
                    maxBuy = row.Int("max_buy"),
                    vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.Int("vipPoint")),
                    rewardOverride = ModeCells.Rewards(row, "override_"),
                    rewards = ModeCells.Rewards(row),
                    keyAndroid = row.Text("id_android").Trim(),
                    keyIos = row.Text("id_ios").Trim(),
                };
                // A bundle with no store ids is taken by watching a video: it has no price.
                if (item.keyAndroid.Length > 0 || item.keyIos.Length > 0)
                {
                    // One store id on either platform is enough to require the check.
                    OfferCells.CheckPrices(row, item.originalPrice, item.price, "original_price", "price");
                }
                return item;
            }).ToList(),
        }).ToList();
    }

    // "hours:minutes:seconds" of a day.
    private static TimeOnDay ReadTime(DesignRow row, string column)
    {
        // Spaces around the parts are dropped, but empty parts are kept: "8::00" still has three
        // parts and then fails on its minutes.
        var parts = row.Text(column).Split(':', StringSplitOptions.TrimEntries);
        // Hour 24 is accepted so that a window can close at the end of the day: 24:00:00 is 86400
        // seconds. Signed text such as "-1" parses as an integer and is stopped by the range
        // tests.
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var hours) && hours is >= 0 and <= 24
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes) && minutes is >= 0 and < 60
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var second) && second is >= 0 and < 60)
        {
            return new TimeOnDay { hours = hours, minutes = minutes, second = second };
        }
        throw row.Fail(column, $"'{row.Text(column)}' is not a time of day 'hours:minutes:seconds'");
    }
}
