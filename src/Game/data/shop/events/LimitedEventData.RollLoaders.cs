/*
 * Fills the score, roll, sale and buy-together fields from their design tables. Packs calls the
 * builder once per table, and only the red-coin shop is a flat list from a single table. The two
 * slot loaders finish each pack with EventCells.Cumulate, which needs all the rows in table order
 * and must run once per pack. Gray gacha rolls and resets share GrayGachaPrice, and the limited
 * sale picks money or items row by row. Buy together is the loader that pairs two table lists, by
 * index.
 */
namespace Game.Data;

// The build's readers of the score, roll and sale kinds: the amazing event, the gray gacha, the special roll, the
// limited sale and buy together. One table is one pack; each reader replaces its field whole.
public sealed partial class LimitedEventData
{
    /// <summary>
    /// The id is required, while the other three columns fall back to 0. The max field is filled
    /// from the column named maxDay.
    /// </summary>
    public void LoadDataEventAmazing(IReadOnlyList<TextAsset> tables) =>
        listEventAmazingPack = Packs(tables, static (table, _) => new EventAmazingPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventAmazingData
            {
                id = row.Int("id"),
                amount = row.OptionalInt("amount", 0),
                amountMax = row.OptionalInt("amountMax", 0),
                max = row.OptionalInt("maxDay", 0),
            })],
        });

    /// <summary>
    /// Here max comes from a column of the same name, not from maxDay as above. The score is
    /// required and the reward may be missing.
    /// </summary>
    public void LoadDataEventAmazingRewards(IReadOnlyList<TextAsset> tables) =>
        listEventAmazingPackReward = Packs(tables, static (table, _) => new EventAmazingRewardsPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventAmazingRewardsData
            {
                id = row.Int("id"),
                reward = EventCells.OptionalItem(row, "reward"),
                max = row.OptionalInt("max", 0),
                score = row.Int("score"),
            })],
        });

    /// <summary>The grid's slots, their weights made running totals.</summary>
    public void LoadDataEventGrayGacha(IReadOnlyList<TextAsset> tables) =>
        listEventGrayGacha = Packs(tables, static (table, _) =>
        {
            // The pack is held in a local because its weights can be summed only after all its
            // slots are read.
            var pack = new EventGrayGachaPackData
            {
                packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventGrayGachaData
                {
                    id = row.Int("id"),
                    rate = EventCells.Rate(row, "rate"),
                    colorId = row.Int("color_id"),
                    lockTurn = row.OptionalInt("lock", 0),
                    bundleRoll = ModeCells.Rewards(row),
                })],
            };
            // Changes the slots in place: weights 10, 30 and 60 become 10, 40 and 100. Row order
            // therefore matters, and a second pass over the same pack would sum the totals again,
            // giving 10, 50 and 150.
            EventCells.Cumulate(pack.packList, static s => s.rate, static (s, r) => s.rate = r);
            return pack;
        });

    public void LoadDataEventGrayGachaRoll(IReadOnlyList<TextAsset> tables) =>
        listEventGrayGachaRoll = Packs(tables, static (table, _) => new EventGrayGachaRollPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => GrayGachaPrice(row, new EventGrayGachaDataRoll()))],
        });

    /// <summary>
    /// The count is set on the new object first, and GrayGachaPrice then fills the columns a reset
    /// shares with a roll.
    /// </summary>
    public void LoadDataEventGrayGachaReset(IReadOnlyList<TextAsset> tables) =>
        listEventGrayGachaReset = Packs(tables, static (table, _) => new EventGrayGachaResetPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => GrayGachaPrice(row, new EventGrayGachaDataReset { count = row.Int("count") }))],
        });

    // A roll's or a reset's price: an item, or money through its store products.
    private static T GrayGachaPrice<T>(DesignRow row, T price)
        where T : EventGrayGachaDataRoll
    {
        // Fills the object it is given and returns that same object. The type parameter lets a
        // reset come back as a reset, with its count, and not as a plain roll.
        price.id = row.Int("id");
        price.price = EventCells.ItemOrEmpty(row, "price");
        price.money_price = EventCells.LenientFloat(row, "money_price");
        price.idStoreAndroid = row.Text("idStoreAndroid").Trim();
        price.idStoreIOS = row.Text("idStoreIOS").Trim();
        return price;
    }

    /// <summary>The red-coin shop: one table, no packs.</summary>
    public void LoadDataEventGrayGachaShop(TextAsset table) =>
        listeventGrayGachaShop = [.. DesignTable.Read(table).Rows.Select(static row => new EventGrayGachaDataShop
        {
            id = row.Int("id"),
            reward = EventCells.OptionalItem(row, "reward"),
            money_price = EventCells.LenientFloat(row, "price"),
            idStoreAndroid = row.Text("idStoreAndroid").Trim(),
            idStoreIOS = row.Text("idStoreIOS").Trim(),
        })];

    /// <summary>The roll's slots, their weights made running totals.</summary>
    public void LoadDataEventSpecial(IReadOnlyList<TextAsset> tables) =>
        listEventSpecial = Packs(tables, static (table, _) =>
        {
            // Like the gray gacha slots but without a color; the "lock" column may be absent,
            // which gives a lockTurn of 0.
            var pack = new EventSpecialPackData
            {
                packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventSpecialData
                {
                    id = row.Int("id"),
                    rate = EventCells.Rate(row, "rate"),
                    lockTurn = row.OptionalInt("lock", 0),
                    bundleRoll = ModeCells.Rewards(row),
                })],
            };
            // Before this call a slot's rate is its own weight; afterwards it is the sum down to
            // that slot, so the last slot holds the pack's whole weight. A slot of weight 0 ends
            // with the same total as the slot before it.
            EventCells.Cumulate(pack.packList, static s => s.rate, static (s, r) => s.rate = r);
            return pack;
        });

    /// <summary>
    /// Unlike a gray gacha roll, the price is an item only; no money price or store ids are read.
    /// </summary>
    public void LoadDataEventSpecialRoll(IReadOnlyList<TextAsset> tables) =>
        listEventSpecialRoll = Packs(tables, static (table, _) => new EventSpecialRollPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventSpecialRollData { id = row.Int("id"), price = EventCells.ItemOrEmpty(row, "price") })],
        });

    public void LoadDataEventSpecialReset(IReadOnlyList<TextAsset> tables) =>
        listEventSpecialReset = Packs(tables, static (table, _) => new EventSpecialResetPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventSpecialResetData { id = row.Int("id"), price = EventCells.ItemOrEmpty(row, "price") })],
        });

    /// <summary>
    /// These are only the rewards of the marks. The marks themselves come from other tables through
    /// LoadDataEventSpecialAccumualteNumber, and neither loader compares the two.
    /// </summary>
    public void LoadDataEventSpecialAccumualte(IReadOnlyList<TextAsset> tables) =>
        listEventSpecialAccumulate = Packs(tables, static (table, _) => new EventSpecialAccumulatePackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventSpecialAccumulateData { id = row.Int("id"), bundleRoll = ModeCells.Rewards(row) })],
        });

    /// <summary>
    /// The id is the only column read, so it is all that a mark carries.
    /// </summary>
    public void LoadDataEventSpecialAccumualteNumber(IReadOnlyList<TextAsset> tables) =>
        listEventSpecialAccumulateNumber = Packs(tables, static (table, _) => new EventSpecialAccumulateNumberPackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventSpecialAccumulateNumberData { id = row.Int("id") })],
        });

    /// <summary>An offer whose original price is a decimal sells for money; otherwise both prices are items.</summary>
    public void LoadDataEventLimitedSale(IReadOnlyList<TextAsset> tables) =>
        listEventLimitedSalePackData = Packs(tables, static (table, _) => new EventLimitedSalePackData
        {
            packList = [.. DesignTable.Read(table).Rows.Select(static row =>
            {
                // Only the columns common to both kinds of offer are read here; the prices wait
                // until the row's kind is known.
                var offer = new EventLimitedSaleItemData
                {
                    id = row.Int("id"),
                    maxBuy = row.Int("max_buy"),
                    totalQuantity = row.Int("total_quantity"),
                    rewards = ModeCells.Rewards(row),
                    keyAndroid = row.Text("id_android").Trim(),
                    keyIos = row.Text("id_ios").Trim(),
                };
                // The original_price cell alone decides how both price cells are read, so one row
                // cannot mix money with items.
                if (ModeCells.TryReal(row.Text("original_price").Trim(), out var original))
                {
                    offer.originalPrice = original;
                    offer.price = row.Float("price");
                    // The check belongs to the money branch, the only one where the two prices are
                    // plain numbers.
                    OfferCells.CheckPrices(row, offer.originalPrice, offer.price, "original_price", "price");
                }
                else
                {
                    // An item offer leaves originalPrice and price unassigned, and its two costs
                    // are not compared with each other.
                    offer.cost = ModeCells.Item(row, "price");
                    offer.originalCost = ModeCells.Item(row, "original_price");
                }
                return offer;
            })],
        });

    /// <summary>Pack i takes its tiers from pack table i and its rule from rule table i (its last row).</summary>
    public void LoadDataEventBuyTogether(IReadOnlyList<TextAsset> packs, IReadOnlyList<TextAsset> rules)
    {
        // Packs receives only the pack tables, so the rule list is checked here, before the lambda
        // reads its count.
        ArgumentNullException.ThrowIfNull(rules);
        listEventBuyTogether = Packs(packs, (table, index) =>
        {
            // With three pack tables and two rule tables, pack 2 throws; rule tables beyond the
            // packs are ignored.
            if (index >= rules.Count)
            {
                throw new DesignTableException(table.Path, 0, "", $"pack {index} has no rule table");
            }
            // The last row wins: in a rule table of three rows the first two have no effect.
            // RequireRows comes first because [^1] needs at least one row.
            var rule = DesignTable.Read(rules[index]).RequireRows()[^1];
            // Tiers and rule use the same reward columns, each tier from its own row and the rule
            // from its single row.
            return new EventBuyTogetherPackData
            {
                packList = [.. DesignTable.Read(table).Rows.Select(static row => new EventBuyTogetherData
                {
                    id = row.Int("id"),
                    count = row.Int("count"),
                    bundle = ModeCells.Rewards(row),
                })],
                rule = new EventBuyTogetherRuleData
                {
                    count_max = rule.Int("count_max"),
                    count_min = rule.Int("count_min"),
                    bundle = ModeCells.Rewards(rule),
                },
            };
        });
    }
}
