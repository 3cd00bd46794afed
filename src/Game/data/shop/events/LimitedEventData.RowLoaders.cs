/*
 * Turns design tables into the rows of the event kinds that need little more than a cell-by-cell
 * copy. A public loader reads its table or tables through DesignTable, converts cells with
 * ModeCells and EventCells, and assigns the finished result to a field declared in the other half
 * of the class. The private helpers hold the shapes that several loaders share, so changing a
 * column in one of them changes each kind that uses it. The loaders do not read each other's
 * fields and may run in any order. Rows are built before the assignment, so a refused row leaves
 * that field as it was.
 */
using Game.Economy;
using Game.Save;

namespace Game.Data;

// The build's readers of the kinds whose rows are plain lists: spending days, ladder, stages, logins, wheels,
// exchanges, spending tiers, level challenges, raid bots, weekend offers and Halloween. Each replaces its field whole.
public sealed partial class LimitedEventData
{
    /// <summary>One pack per table; a pack's days are numbered from 0.</summary>
    public void LoadEventSaleData(IReadOnlyList<TextAsset> tables) =>
        allDataEventContinuousSpend = Packs(tables, static (table, _) => new EventContinuousSpendData
        {
            daysSaleData = [.. DesignTable.Read(table).Rows.Select(static (row, day) =>
            {
                // Kept in a local because the rewards are both stored and searched for the
                // priority item below.
                var items = ModeCells.Rewards(row);
                var priority = EventCells.Named<TypeResources>(row, "priorityType");
                // The day is the row's position and starts again at 0 in each table. priorityId is
                // the id of the first reward of the priority type: with priority Hero and rewards
                // Skin 3 then Hero 7 it is 7. It is 0 when no reward has that type.
                return new DayEventSaleData
                {
                    id = day,
                    dataItem = items,
                    priorityType = priority,
                    priorityId = items.Find(item => item.type == priority)?.id ?? 0,
                };
            })],
        });

    /// <summary>
    /// Steps keep the table's row order, while their ids come from the id column and not from the
    /// position.
    /// </summary>
    public void LoadDataEventLadder(TextAsset table) =>
        allDataEventLadder = [.. DesignTable.Read(table).Rows.Select(static row => new EventLadderData
        {
            id = row.Int("id"),
            winRequired = row.Int("winRequired"),
            rewards = new ItemGroup(ModeCells.Rewards(row)),
        })];

    /// <summary>
    /// Shares its row reader with the Halloween campaign, so both tables must have the same
    /// columns.
    /// </summary>
    public void LoadDataEventStage(TextAsset table) => allDataEventStage = StageRows(table);

    public void LoadDataEventLogin(TextAsset table) =>
        allDataEventLogin = [.. DesignTable.Read(table).Rows.Select(static row => new EventLoginData
        {
            id = row.Int("id"),
            rewardItems = ModeCells.Rewards(row),
        })];

    /// <summary>
    /// One row gives two separate reward lists, told apart by the "random_" prefix of the second
    /// set of columns. IsHasData does not look at this list, so loading it alone does not let the
    /// login kind run.
    /// </summary>
    public void LoadDataEventLoginLogic2(TextAsset table) =>
        allDataEventLoginLogic2 = [.. DesignTable.Read(table).Rows.Select(static row => new EventLoginDataLogic2
        {
            id = row.Int("id"),
            day = row.Int("day"),
            rewardItems = ModeCells.Rewards(row),
            rewardsItemsRandomBox = ModeCells.Rewards(row, "random_"),
        })];

    /// <summary>
    /// Both parameters have the same type, so swapping them still compiles: the first table needs
    /// id, type and freeTurn, the second roll and prize.
    /// </summary>
    public void LoadDataEventWheel(TextAsset freeTurns, TextAsset rollPrizes) => eventWheelData = Wheel(freeTurns, rollPrizes);

    public void LoadDataEventSuperWheel(TextAsset freeTurns, TextAsset rollPrizes) => eventSuperWheelData = Wheel(freeTurns, rollPrizes);

    /// <summary>
    /// Built here and not by Wheel because its prizes carry a type column as well and its row
    /// classes differ; the free-turn and roll-0 rules are the shared ones.
    /// </summary>
    public void LoadDataEventAlmightyKey(TextAsset freeTurns, TextAsset rollPrizes) =>
        eventAlmightyKeyData = new EventAlmightyKeyData
        {
            listFreeTurnData = FreeTurns(freeTurns, static (id, type, turns) => new EventAlmightyFreeTurnData { id = id, type = type, freeTurn = turns }),
            listRollPrizeData = [.. RollPrizeRows(rollPrizes).Select(static row => new EventAlmightyRollPrize
            {
                roll = row.Int("roll"),
                listItems = EventCells.Prize(row, "prize"),
                type = row.Int("type"),
            })],
        };

    /// <summary>One group per table; an exchange's item count is what its one-by-one prices add up to.</summary>
    public void LoadDataEventExchange(IReadOnlyList<TextAsset> tables) =>
        allDataEventExchange = Packs(tables, static (table, _) => new EventExchangeGroupData
        {
            allDataExchange = [.. DesignTable.Read(table).Rows.Select(static row =>
            {
                // Read once, since the list is both stored and summed for numberItemRequired.
                var prices = ModeCells.Rewards(row, "price_");
                // A maxClaim that is blank or not a whole number becomes 1, while a written 0
                // stays 0. Only prices whose kind passes IsUnixWithSameId count towards
                // numberItemRequired: two such prices of 5 and 3 beside another kind's 100 give 8.
                return new EventExchangeData
                {
                    id = row.Int("id"),
                    maxClaim = int.TryParse(row.Text("maxClaim").Trim(), System.Globalization.CultureInfo.InvariantCulture, out var max) ? max : 1,
                    rewards = ModeCells.Rewards(row),
                    prices = prices,
                    numberItemRequired = prices.Where(static p => ResourceKinds.IsUnixWithSameId(p.type)).Sum(static p => p.value),
                };
            })],
        });

    /// <summary>One pack of spending tiers per table, its id the table's place.</summary>
    public void LoadDataEventSpend(IReadOnlyList<TextAsset> tables) =>
        eventSpendData = Packs(tables, static (table, index) => new DataEventSpend { id = index, data = DataAccumulateSpend.ReadLadder(table) });

    /// <summary>One table per hero, in hero order.</summary>
    public void LoadDataEventLevelChallenges(IReadOnlyList<TextAsset> tables) =>
        allDataEventLevelChallenges = Packs(tables, static (table, _) => new EventLevelChallengesData
        {
            dataEvent = [.. DesignTable.Read(table).Rows.Select(static row => new EventLevelChallengesRewardData
            {
                id = row.Int("id"),
                levelRequired = row.Int("levelRequired"),
                rewards = ModeCells.Rewards(row),
                overrideSkin = EventCells.OptionalItem(row, "overideSkin"),
            })],
        });

    /// <summary>One roster per table.</summary>
    public void LoadDataEventRaidBot(IReadOnlyList<TextAsset> tables) =>
        allDataEventRaidBot = Packs(tables, static (table, _) => new EventRaidBotData
        {
            listEventRow = [.. DesignTable.Read(table).Rows.Select(static row => new EventRaidBotRow
            {
                id = row.Int("id"),
                stamina = row.Int("stamina"),
                levelRequired = row.Int("level_required"),
                dataPlayerInGame = RaidBot(row),
                reward = ModeCells.Rewards(row),
            })],
        });

    /// <summary>One pack per table, its id the table's place, its weights made running totals.</summary>
    public void LoadDataEventWeekendOffer(IReadOnlyList<TextAsset> tables) =>
        listEventWeekendPackOffer = Packs(tables, static (table, index) => WeekendPack(table, index));

    /// <summary>The pack that stands in when the player owns a bundle's reward; its id is 0.</summary>
    public void LoadDataEventWeekendOfferOverride(TextAsset table) => eventWeenkendPackOfferOverride = WeekendPack(table, 0);

    /// <summary>
    /// Fills the three fields that IsHasData requires together for Halloween. They are assigned one
    /// after another, so a failure in a later table leaves the earlier fields already replaced.
    /// </summary>
    public void LoadDataEventHalloween(TextAsset trickMode, TextAsset campaign, TextAsset survival)
    {
        // The index is the row's position from 0, not a cell of the table.
        halloweenTrickModeReward = [.. DesignTable.Read(trickMode).Rows.Select(static (row, index) => new HalloweenRewardData
        {
            index = index,
            roundRequired = row.Int("roundRequired"),
            rewards = ModeCells.Rewards(row),
        })];
        halloweenCampignReward = StageRows(campaign);
        // Only the first row of the survival table is used; further rows have no effect.
        var first = DesignTable.Read(survival).RequireRows()[0];
        rateSurvivalHalloween = new ItemRate(ModeCells.Item(first, "reward"), EventCells.Rate(first, "rate"));
    }

    /// <summary>
    /// Reads one pack per table and keeps the order of the tables, so a pack's place in the list is
    /// the place of its table. That place is passed to the reader, which may use it as the pack's
    /// id; reordering the tables therefore renumbers the packs.
    /// </summary>
    private static List<T> Packs<T>(IReadOnlyList<TextAsset> tables, Func<TextAsset, int, T> read)
    {
        // A null list is refused, but an empty one gives an empty list, which IsHasData treats as
        // no data.
        ArgumentNullException.ThrowIfNull(tables);
        // The spread runs the readers at once, so a bad row throws inside the loader and not later
        // when the list is first used.
        return [.. tables.Select(read)];
    }

    /// <summary>
    /// The one reader for ordinary stage events and the Halloween campaign.
    /// </summary>
    private static List<EventStageReward> StageRows(TextAsset table) =>
        [.. DesignTable.Read(table).Rows.Select(static row => new EventStageReward
        {
            id = row.Int("id"),
            typeMap = EventCells.Named<TypeLevelMap>(row, "typeMap"),
            map = row.Int("map"),
            stage = row.Int("stage"),
            rewardItems = ModeCells.Rewards(row),
        })];

    /// <summary>
    /// Returns a new object on each call, so the wheel and the super wheel share the format but not
    /// their rows.
    /// </summary>
    private static EventWheelData Wheel(TextAsset freeTurns, TextAsset rollPrizes) => new()
    {
        listFreeTurnData = FreeTurns(freeTurns, static (id, type, turns) => new EventWheelFreeTurnData { id = id, type = type, freeTurn = turns }),
        listRollPrizeData = [.. RollPrizeRows(rollPrizes).Select(static row => new EventWheelRollPrize
        {
            roll = row.Int("roll"),
            listItems = EventCells.Prize(row, "prize"),
        })],
    };

    // The free turns of each membership level.
    private static List<T> FreeTurns<T>(TextAsset table, Func<int, TypePremiumUser, int, T> make) =>
        [.. DesignTable.Read(table).Rows.Select(row => make(row.Int("id"), EventCells.Premium(row, "type"), row.Int("freeTurn")))];

    // A milestone of no rolls is no milestone.
    private static IEnumerable<DesignRow> RollPrizeRows(TextAsset table) => DesignTable.Read(table).Rows.Where(static row => row.Int("roll") != 0);

    /// <summary>
    /// Builds the bot's player record from one roster row. The initializer leaves the two lists
    /// filled below alone, so it relies on DataPlayerInGamePlay creating them.
    /// </summary>
    private static DataPlayerInGamePlay RaidBot(DesignRow row)
    {
        var bot = new DataPlayerInGamePlay
        {
            n = row.Text("name").Trim(),
            h = row.Int("hero"),
            l = row.Int("level"),
            w = row.Int("weapon_level"),
            a = row.Int("armor_level"),
            r = row.Int("ring_level"),
            v = row.Int("amulet_level"),
            sn = row.Int("skin"),
            lr = row.Int("rebirth_level"),
            ps = row.Int("pet_support"),
        };
        // Each filled column adds two numbers to one flat list, in column order. Blank columns add
        // nothing, so two filled columns give four numbers whichever two they are, and the list
        // does not tell which column a pair came from.
        foreach (var column in (string[])["accessory_1", "accessory_2", "accessory_3"])
        {
            if (row.Text(column).Trim().Length > 0)
            {
                var pair = ModeCells.Pair(row, column);
                bot.al.Add((int)pair.X);
                bot.al.Add((int)pair.Y);
            }
        }
        // The cell holds pairs joined by '~': "12:3~7:1" ends up as 12, 3, 7, 1. Blank pieces are
        // dropped, so an empty cell gives no skills and a trailing '~' does no harm.
        foreach (var pair in row.Text("skill").Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Empty parts are kept here on purpose of the check below: "12:" splits into two parts
            // and fails on the second, while "12" fails on the count.
            var parts = pair.Split(':', StringSplitOptions.TrimEntries);
            if (parts.Length != 2 || !int.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out var skill)
                || !int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var level))
            {
                throw row.Fail("skill", $"'{pair}' is not a skill and its level joined by ':'");
            }
            // Skill first, then its level: the flat list has no other mark to tell them apart, so
            // the two adds must stay together and in this order.
            bot.sl.Add(skill);
            bot.sl.Add(level);
        }
        return bot;
    }

    // A bundle's price divides its value shown, and its weight counts in the spin: neither may be nonsense.
    private static EventWeekendOfferPackData WeekendPack(TextAsset table, int id)
    {
        var pack = new EventWeekendOfferPackData
        {
            id = id,
            packList = [.. DesignTable.Read(table).Rows.Select(static row =>
            {
                // idOverride is -1 when the column is absent or its cell is not a whole number, so
                // -1 stands for no override.
                var offer = new EventWeekendOfferData
                {
                    id = row.Int("id"),
                    idOverride = row.Has("id_override") && int.TryParse(row.Text("id_override").Trim(), System.Globalization.CultureInfo.InvariantCulture, out var over) ? over : -1,
                    originalPrice = row.Float("original_price"),
                    price = row.Float("price"),
                    rate = EventCells.Rate(row, "rate", whole: true),
                    bundleBuy = ModeCells.Rewards(row),
                    keyAndroid = row.Text("id_android").Trim(),
                    keyIos = row.Text("id_ios").Trim(),
                };
                // Zero is refused along with negative prices, and the throw abandons the whole
                // table, not just this offer.
                if (offer.price <= 0f)
                {
                    throw row.Fail("price", $"the price {offer.price} is not above 0");
                }
                return offer;
            })],
        };
        // Needs the complete list in its final order, because each total builds on the offers
        // before it: rates 20, 30 and 50 become 20, 50 and 100. It overwrites the rates in place,
        // so a second run would add up totals instead of weights.
        EventCells.Cumulate(pack.packList, static o => o.rate, static (o, r) => o.rate = r);
        return pack;
    }
}
