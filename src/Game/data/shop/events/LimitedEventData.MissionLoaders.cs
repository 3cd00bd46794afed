/*
 * Builds the mission-type events and the newer reward events from their design tables. A loader
 * reads its rows, converts the cells through ModeCells, EventCells and ItemCells, and assigns one
 * field when everything is built, so a failing row leaves that field as it was. Kinds with one
 * pack per table go through Packs, which hands the builder each table with its index. Where
 * several table lists feed one event they are matched by index, so the order of the tables
 * matters. Mission cells and bingo line ids have formats of their own, which the private helpers
 * at the end decode.
 */
using Game.Economy;

namespace Game.Data;

// The build's readers of the mission kinds and the newer events: dynamic missions, the jigsaw, the seven challenge
// days, the bingo, the second login, the VIP contribution, the new gacha, the almighty chest and the new exchange.
public sealed partial class LimitedEventData
{
    /// <summary>One pack per table; its first row also carries the pack's rewards.</summary>
    public void LoadDataEventDynamic(IReadOnlyList<TextAsset> tables) =>
        listEventDynamicPack = Packs(tables, static (table, _) =>
        {
            // RequireRows rather than Rows, because the pack-wide values below are taken from
            // rows[0].
            var rows = DesignTable.Read(table).RequireRows();
            // The finalReward_, random_ and typeArt columns count on the first row only; whatever
            // later rows hold there is not read.
            return new EventDynamicPack
            {
                listMission = [.. rows.Select(static row => new EventDynamicMission
                {
                    id = row.Int("id"),
                    missionType = DynamicMissionType(row),
                    missionParams = DynamicMissionParams(row),
                    missionRewards = ModeCells.Rewards(row),
                    fakeData = row.Float("fakeData"),
                })],
                doneRewards = ModeCells.Rewards(rows[0], "finalReward_"),
                rewardsItemsRandomBox = ModeCells.Rewards(rows[0], "random_"),
                typeArt = rows[0].Int("typeArt"),
            };
        });

    /// <summary>Jigsaw i from mission table i and rank table i; each mission row is one piece.</summary>
    public void LoadDataEventPuzzle(IReadOnlyList<TextAsset> missions, IReadOnlyList<TextAsset> ranks)
    {
        // Packs is given only the mission tables, so the rank list has to be checked here, before
        // the lambda uses its count.
        ArgumentNullException.ThrowIfNull(ranks);
        listEventPuzzlePack = Packs(missions, (table, index) =>
        {
            // Each jigsaw needs a rank table of the same index: with three mission tables and two
            // rank tables, index 2 throws. Rank tables beyond the mission tables are ignored.
            if (index >= ranks.Count)
            {
                throw new DesignTableException(table.Path, 0, "", $"jigsaw {index} has no rank table");
            }
            var rows = DesignTable.Read(table).RequireRows();
            // Blank mission cells are skipped, so pieces may have different numbers of missions.
            // The number of pieces is not checked here: a table with fewer than six rows still
            // loads, and PackFault then reports the pack.
            return new EventPuzzlePack
            {
                missionsInPuzzle = [.. rows.Select(static row => new EventPuzzleMissionDetail
                {
                    allMission = [.. Numbered(row, "mission_").Where(column => row.Text(column).Trim().Length > 0).Select(column => EventCells.Mission(row, column))],
                    donePuzzleRewards = ModeCells.Rewards(row),
                })],
                rankRewards = EventCells.RankBands(DesignTable.Read(ranks[index])),
                doneAllPuzzleRewards = ModeCells.Rewards(rows[0], "finalReward_"),
                randomDoneRewards = ModeCells.Rewards(rows[0], "random_"),
                typeArt = rows[0].Int("typeArt"),
            };
        });
    }

    /// <summary>As many packs as the longest of the three lists; a shorter list starts over (pack i takes table i mod its count).</summary>
    public void LoadDataEvent7ChallengeDays(IReadOnlyList<TextAsset> missions, IReadOnlyList<TextAsset> rewards, IReadOnlyList<TextAsset> shops)
    {
        ArgumentNullException.ThrowIfNull(missions);
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(shops);
        // An empty list cannot start over: its count of 0 would make the remainder below divide by
        // zero.
        if (missions.Count == 0 || rewards.Count == 0 || shops.Count == 0)
        {
            throw new DesignTableException("the seven challenge days need mission, reward and shop tables");
        }
        // Each table is parsed once, before the packs are put together. Packs that reuse a table
        // therefore share the same list object, and a change made through one pack shows in the
        // others.
        var missionRows = missions.Select(static t => DesignTable.Read(t).Rows.Select(EventCells.MissionRow).ToList()).ToList();
        // The rates stay the weights of single rows here, not running totals as in the roll kinds;
        // SevenDaysFault adds them up itself.
        var rewardRows = rewards.Select(static t => DesignTable.Read(t).Rows.Select(static row => new Event7ChallengeDaysReward
        {
            id = row.Int("id"),
            difficult = row.Int("difficult"),
            bonusEventToken = row.Int("bonusEventToken"),
            itemReward = ModeCells.Item(row, "itemReward"),
            rate = EventCells.Rate(row, "rate"),
        }).ToList()).ToList();
        // The space at the end of "reward " is part of the column prefix and must stay.
        var shopRows = shops.Select(static t => DesignTable.Read(t).Rows.Select(static row => new Event7ChallengeDaysShopPack
        {
            id = row.Int("id"),
            pointExchange = row.Int("pointExchange"),
            listItem = ModeCells.Rewards(row, "reward "),
            maxBuy = row.Int("maxBuy"),
            levelRequired = row.Int("levelRequired"),
        }).ToList()).ToList();
        var count = Math.Max(missions.Count, Math.Max(rewards.Count, shops.Count));
        // With 4 mission, 2 reward and 3 shop tables there are 4 packs, and pack 3 takes missions
        // 3, rewards 3 % 2 = 1 and shop 3 % 3 = 0.
        listEvent7ChallengeDaysPack = [.. Enumerable.Range(0, count).Select(i => new Event7ChallengeDaysPack
        {
            listEvent7ChallengeDaysMission = missionRows[i % missionRows.Count],
            listEvent7ChallengeDaysReward = rewardRows[i % rewardRows.Count],
            listEvent7ChallengeDaysShop = shopRows[i % shopRows.Count],
        })];
    }

    /// <summary>The missions, then one board per reward table: its rows but the last are line rewards, the last its big reward.</summary>
    public void LoadDataEventBingo(TextAsset missions, IReadOnlyList<TextAsset> rewards) =>
        eventBingoData = new EventBingoData
        {
            listEventBingoMission = [.. DesignTable.Read(missions).Rows.Select(EventCells.MissionRow)],
            listEventBingoRewardPack = Packs(rewards, static (table, index) =>
            {
                // At least one row is needed, as the last one is read as the big reward.
                var rows = DesignTable.Read(table).RequireRows();
                // A table of nine rows gives eight lines and the big reward; a table of one row
                // gives no lines. A line has a single item, while the big reward is read as a
                // list, and the id of its row is not used.
                return new EventBingoRewardPack
                {
                    id = index,
                    listEventBingoReward = [.. rows.Take(rows.Count - 1).Select(static row => BingoLine(row.Int("id"), ModeCells.Item(row, "reward")))],
                    listBigReward = ItemCells.ReadItems(rows[^1], "reward"),
                };
            }),
        };

    public void LoadDataEventLogin2(TextAsset table) =>
        eventLoginData2 = new EventLoginData2
        {
            listEventLoginReward = [.. DesignTable.Read(table).Rows.Select(static row => new EventLoginRewardData
            {
                id = row.Int("id"),
                day = row.Int("day"),
                min = row.Int("min"),
                max = row.Int("max"),
                rewardItems = ModeCells.Rewards(row),
            })],
        };

    public void LoadDataEventVipContribute(TextAsset table) =>
        eventVipContributeData = new EventVipContributeData
        {
            listEventVipContributeReward = [.. DesignTable.Read(table).Rows.Select(static row => new EventVipContributeRewardData
            {
                id = row.Int("id"),
                vip = row.Int("vip"),
                rewardOverride = ModeCells.Rewards(row, "override_"),
                rewardItems = ModeCells.Rewards(row),
            })],
        };

    /// <summary>The slots, the chests, then the spin prices of the spin table's first row.</summary>
    public void LoadDataGachaNew(TextAsset rewards, TextAsset specials, TextAsset spin)
    {
        // Only the first row of the spin table is used. It is read before the other two tables, so
        // a spin table without rows stops the load at once.
        var settings = DesignTable.Read(spin).RequireRows()[0];
        // The slot rate is requested with whole: true because it is then cast to int, which would
        // drop a fraction. The rates are kept per row and are not summed here.
        eventGachaNewData = new EventGachaNewData
        {
            listDataReward = [.. DesignTable.Read(rewards).Rows.Select(static row => new EventGachaNewRewardData
            {
                id = row.Int("id"),
                rate = (int)EventCells.Rate(row, "rate", whole: true),
                reward = ModeCells.Item(row, "reward"),
                overridedReward = EventCells.OptionalItem(row, "overridedReward"),
            })],
            listDataSpecialReward = [.. DesignTable.Read(specials).Rows.Select(static row => new EventGachaNewSpecialRewardData
            {
                id = EventCells.Lenient(row, "id"),
                point = EventCells.Lenient(row, "point"),
                overridedReward = EventCells.OptionalItem(row, "overridedReward"),
                reward = ItemCells.ReadItems(row, "reward"),
            })],
            firstPrice = ModeCells.Item(settings, "firstPrice"),
            secondPrice = ModeCells.Item(settings, "secondPrice"),
            firstSpinOption = EventCells.Lenient(settings, "firstSpinOption"),
            secondSpinOption = EventCells.Lenient(settings, "secondSpinOption"),
            tokenType = EventCells.Lenient(settings, "tokenType"),
        };
    }

    /// <summary>
    /// Neither table has to have rows at this point: PackFault is what reports a chest without
    /// milestones or without rank bands.
    /// </summary>
    public void LoadDataAlmightyChest1(TextAsset milestones, TextAsset ranks) =>
        eventAlmightyChestData = new EventAlmightyChestData
        {
            eventAlmightyChests = [.. DesignTable.Read(milestones).Rows.Select(static row => new EventAlmightyChest
            {
                id = row.Int("id"),
                turnRequire = row.Int("turn_require"),
                itemGroup = new ItemGroup(ModeCells.Rewards(row)),
            })],
            rankRewards = EventCells.RankBands(DesignTable.Read(ranks)),
        };

    /// <summary>One pack per table, its id the table's place.</summary>
    public void LoadDataExchangeNew(IReadOnlyList<TextAsset> tables) =>
        eventExchangeNewDatas = Packs(tables, static (table, index) => new EventExchangeNewData
        {
            id = index,
            listDataExchange = [.. DesignTable.Read(table).Rows.Select(static row => new EventExchangeNewExchangeData
            {
                id = EventCells.Lenient(row, "id"),
                maxClaim = EventCells.Lenient(row, "maxClaim"),
                overridedReward = EventCells.OptionalItem(row, "overridedReward"),
                reward = ModeCells.Item(row, "reward"),
                cost = ModeCells.Item(row, "cost"),
            })],
        });

    // A board's lines: three rows, then three columns, with every fourth id a diagonal.
    private static EventBingoReward BingoLine(int id, Item reward)
    {
        // Ids run in groups of four, three straight lines and then a diagonal: 0 to 2 are the
        // rows, 3 a diagonal, 4 to 6 the columns and 7 the other diagonal.
        var line = new EventBingoReward { id = id, reward = reward };
        if ((id + 1) % 4 != 0)
        {
            // Here id / 4 is the number of diagonals before this id, and subtracting it closes the
            // gaps they leave. Id 5 becomes 5 - 1 = 4, which gives idRow 4 % 3 = 1 and typeMatch 4
            // / 3 = 1, the second column.
            line.idRow = (id - id / 4) % 3;
            line.typeMatch = (id - id / 4) / 3;
        }
        else
        {
            // Id 3 gives 1 and id 7 gives 2, so the diagonals are numbered from 1, while rows and
            // columns are numbered from 0.
            line.idRow = id / 3;
            line.typeMatch = EventBingoReward.Cross;
        }
        return line;
    }

    /// <summary>
    /// The kind is the text before the first colon, matched by name with its case. Enum.TryParse
    /// also accepts numbers, and IsDefined would let a known one through, so a cell that starts
    /// with a digit is refused separately. An empty cell counts as '0' in that test and is refused
    /// as well.
    /// </summary>
    private static EventDynamicMissionType DynamicMissionType(DesignRow row) =>
        Enum.TryParse<EventDynamicMissionType>(row.Text("mission").Split(':')[0].Trim(), out var type) && Enum.IsDefined(type)
        && !char.IsDigit(row.Text("mission").Trim().FirstOrDefault('0'))
            ? type
            : throw row.Fail("mission", $"'{row.Text("mission")}' does not start with a dynamic mission kind");

    // Each part after the kind is a number, or a reward kind's name standing for its value.
    private static List<long> DynamicMissionParams(DesignRow row)
    {
        // Values keep the order of the cell, so their position carries their meaning. A cell with
        // only a kind gives an empty list.
        var values = new List<long>();
        foreach (var part in row.Text("mission").Split(':', StringSplitOptions.TrimEntries).Skip(1))
        {
            // Numbers are tried first, so a numeric part is stored as written and need not be a
            // defined reward kind.
            if (long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                values.Add(number);
            }
            else if (part.Length > 0 && Enum.TryParse<TypeResources>(part, out var kind) && Enum.IsDefined(kind))
            {
                // Only the number is kept, so readers of the list cannot tell a kind's name from
                // the same value written as digits.
                values.Add((long)kind);
            }
            else
            {
                // An empty part ends up here too, so "kind::5" or a colon at the end of the cell
                // is an error and not a missing value.
                throw row.Fail("mission", $"'{part}' is neither a number nor a reward kind");
            }
        }
        return values;
    }

    private static IEnumerable<string> Numbered(DesignRow row, string prefix)
    {
        // Columns are tried from 0 up to RewardColumnCount - 1, and a column numbered higher is
        // not read.
        for (var i = 0; i < AccessoriesHelper.RewardColumnCount; i++)
        {
            var column = prefix + i.ToString(CultureInfo.InvariantCulture);
            // A missing number is passed over without ending the scan: with mission_0 and
            // mission_2 present, both are returned in that order.
            if (row.Has(column))
            {
                yield return column;
            }
        }
    }
}
