/*
 * Checks how LimitedEventData turns event tables into rows and packs, and how it answers questions
 * about them. Most tests build small tables in memory with TableText.Of, pass them to one loader
 * and inspect the lists it fills; bad cells must raise a DesignTableException naming line and
 * column. Others fill the lists by hand to test IsHasData, PackFault and pack selection. A last
 * group sends JSON through DynamicDataFile.Read to separate the nulls it refuses from those it
 * accepts.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The rows of every other event kind as the build reads them: reward columns, packs, weights, bands, boards.</summary>
public sealed class EventKindRowTests
{
    /// <summary>
    /// Reduces items to their type:id:amount keys, so lists can be compared by value and in order.
    /// </summary>
    private static string[] Keys(IEnumerable<Item> items) => [.. items.Select(static i => i.ToKey())];

    [Fact]
    public void RewardColumnsRunFromZeroToFortyNineInColumnOrderAndColumnFiftyIsIgnored()
    {
        var data = new LimitedEventData();
        // The blank reward_0 adds nothing, and reward_3 holds two items parted by a tilde. Names
        // become ids in the keys: Gold is 0 and Soul is 1. The 999 Soul of reward_50 must not
        // appear.
        data.LoadDataEventLadder(TableText.Of("Ladder", "id,winRequired,reward_0,reward_3,reward_50",
            "0,3,,Resources:Gold:100~Resources:Soul:2,Resources:Soul:999"));

        Assert.Equal(["Resources:0:100", "Resources:1:2"], Keys(Assert.Single(data.allDataEventLadder!).rewards.allItem));
    }

    [Fact]
    public void TheSevenChallengeDaysHaveAsManyPacksAsTheLongestListAndAShortListStartsOver()
    {
        // The id doubles as the kill goal, so a pack's goalValue shows which mission table it came
        // from.
        var mission = (string id) => TableText.Of("Mission" + id, "id,rate,difficult,missionType", id + ",1,0,KillEnemy:" + id);
        var reward = TableText.Of("Reward", "id,difficult,bonusEventToken,itemReward,rate", "7,0,5,Resources:Gold:10,1");
        var shop = (string id) => TableText.Of("Shop" + id, "id,pointExchange,reward 0,maxBuy,levelRequired", id + ",10,Resources:Soul:1,1,1");
        var data = new LimitedEventData();

        // Three mission tables, one reward table and two shop tables make three packs, since the
        // longest list sets the count.
        data.LoadDataEvent7ChallengeDays([mission("10"), mission("11"), mission("12")], [reward], [shop("0"), shop("1")]);

        var packs = data.listEvent7ChallengeDaysPack!;
        Assert.Equal(3, packs.Count);
        Assert.Equal(12, packs[2].listEvent7ChallengeDaysMission[0].goalValue);
        Assert.Equal(7, packs[2].listEvent7ChallengeDaysReward[0].id);
        // The last pack has index 2. The two shop tables wrap to 2 % 2 = 0, and the lone reward
        // table serves again with its row 7.
        Assert.Equal(0, packs[2].listEvent7ChallengeDaysShop[0].id);
        Assert.Equal(3, data.PackCount(LimitedEventType.Event7ChallengeDays));
    }

    [Fact]
    public void WeightsOfTheWeekendGrayGachaAndSpecialPacksBecomeRunningTotals()
    {
        var data = new LimitedEventData();
        // Weights 10, 30 and 60 are stored as 10, 40 and 100. Each rate is then the upper end of
        // its row's share, so the row order must be kept.
        data.LoadDataEventWeekendOffer([TableText.Of("Weekend", "id,original_price,price,rate,id_android,id_ios",
            "0,2,1,10,a,b", "1,2,1,30,a,b", "2,2,1,60,a,b")]);
        data.LoadDataEventGrayGacha([TableText.Of("Gray", "id,rate,color_id,lock", "0,1.5,0,", "1,2.5,1,2")]);
        data.LoadDataEventSpecial([TableText.Of("Special", "id,rate,lock", "0,4,", "1,6,")]);

        Assert.Equal([10f, 40f, 100f], data.listEventWeekendPackOffer![0].packList.Select(static o => o.rate));
        // The table has no override column, and each row then carries -1.
        Assert.Equal([-1, -1, -1], data.listEventWeekendPackOffer[0].packList.Select(static o => o.idOverride));
        Assert.Equal([1.5f, 4f], data.listEventGrayGacha![0].packList.Select(static s => s.rate));
        // The lock cell may be blank, as in the first row; the second row's 2 becomes its
        // lockTurn.
        Assert.Equal(2, data.listEventGrayGacha[0].packList[1].lockTurn);
        Assert.Equal([4f, 10f], data.listEventSpecial![0].packList.Select(static s => s.rate));
    }

    // A weekend bundle's price divides its shown value and its weight counts in the spin.
    [Theory]
    [InlineData("0,2,0,10", "price")]
    [InlineData("0,2,-1,10", "price")]
    [InlineData("0,2,1,-5", "rate")]
    [InlineData("0,2,1,1.5", "rate")]
    public void AWeekendBundleWithoutAPriceOrWithANegativeWeightStopsTheBuild(string row, string column)
    {
        // A price of 0 is refused as well as a negative one, and a weight must be a whole number,
        // so 1.5 fails like -5.
        var error = Assert.Throws<DesignTableException>(() => new LimitedEventData().LoadDataEventWeekendOffer(
            [TableText.Of("Weekend", "id,original_price,price,rate,id_android,id_ios", row + ",a,b")]));

        Assert.Equal((2, column), (error.Line, error.Column));
    }

    [Fact]
    public void ALimitedSaleWithAnItemForItsOriginalPriceSellsForGameCurrency()
    {
        var data = new LimitedEventData();
        // The price cells decide the kind of sale: plain numbers make a money sale, items make a
        // currency sale.
        data.LoadDataEventLimitedSale([TableText.Of("Limited", "id,max_buy,total_quantity,original_price,price,id_android,id_ios",
            "0,1,10,9.99,4.99,a,b", "1,1,10,Resources:Soul:200,Resources:Soul:100,,")]);

        var (money, currency) = (data.listEventLimitedSalePackData![0].packList[0], data.listEventLimitedSalePackData[0].packList[1]);
        // A money sale leaves cost null, so a null cost tells the two kinds apart.
        Assert.Equal((9.99f, 4.99f, true), (money.originalPrice, money.price, money.cost is null));
        // A currency sale keeps both money prices at 0 and puts its items in cost and
        // originalCost.
        Assert.Equal((0f, 0f, "Resources:1:100", "Resources:1:200"), (currency.price, currency.originalPrice, currency.cost!.ToKey(), currency.originalCost!.ToKey()));
    }

    [Fact]
    public void ABingoBoardOfNineRowsHasEightLinesAndTheNinthIsItsBigReward()
    {
        // Rows 0 to 7 are the lines, with rewards of 1 to 8 Gold; row 8 carries two items for the
        // whole board.
        var rows = Enumerable.Range(0, 8).Select(static i => $"{i},Resources:Gold:{i + 1}").Append("8,Resources:Soul:5~ChestItem:1:1").ToArray();
        var data = new LimitedEventData();
        data.LoadDataEventBingo(TableText.Of("Missions", "id,rate,difficult,missionType", "0,1,0,Login:3"), [TableText.Of("Board", ["id,reward", .. rows])]);

        var board = Assert.Single(data.eventBingoData!.listEventBingoRewardPack);
        Assert.Equal(8, board.listEventBingoReward.Count);
        Assert.Equal(["Resources:1:5", "ChestItem:1:1"], Keys(board.listBigReward));
        // The table has no column for a line's direction, so it follows from the row's number: row
        // 3 is the cross line with index 1, and row 4 starts the vertical lines at 0. Reordering
        // the rows would tie rewards to other lines.
        Assert.Equal((EventBingoReward.Cross, 1), (board.listEventBingoReward[3].typeMatch, board.listEventBingoReward[3].idRow));
        Assert.Equal((EventBingoReward.Vertical, 0), (board.listEventBingoReward[4].typeMatch, board.listEventBingoReward[4].idRow));
    }

    [Fact]
    public void TheAmazingEventNeedsBothItsRulesAndItsRewards()
    {
        var data = new LimitedEventData();
        // The rewards are loaded alone first, to show that one half does not count as data; the
        // rules then complete the pair. Blank max, amountMax and maxDay cells are accepted.
        data.LoadDataEventAmazingRewards([TableText.Of("Rewards", "id,reward,max,score", "0,Resources:Gold:5,,10")]);
        Assert.False(data.IsHasData(LimitedEventType.EventAmazing));

        data.LoadDataEventAmazing([TableText.Of("Rules", "id,amount,amountMax,maxDay", "0,1,,")]);
        Assert.True(data.IsHasData(LimitedEventType.EventAmazing));
    }

    [Fact]
    public void RankRowsWithoutARankArePassedOverAndMinusOneIsTheOpenEndedBand()
    {
        var data = new LimitedEventData();
        // The cell 1~3 becomes a band from 1 to 3, and -1 fills both ends with -1. The row with a
        // blank rank is dropped although it has a reward, so three rows leave two bands.
        data.LoadDataAlmightyChest1(TableText.Of("Chest", "id,turn_require,reward_0", "0,5,Resources:Soul:5"),
            TableText.Of("Rank", "rank,reward_0", "1~3,Resources:Soul:9", ",Resources:Soul:1", "-1,Resources:Soul:2"));

        Assert.Equal([(1, 3), (-1, -1)], data.eventAlmightyChestData!.rankRewards.Select(static b => (b.minRank, b.maxRank)));
        Assert.True(data.IsHasData(LimitedEventType.EventAlmightyNew));
    }

    // The table, its header and row; the line and column the build names.
    public static TheoryData<string, string, string, int, string> BadCells => new()
    {
        { "7-days mission kind unknown", "id,rate,difficult,missionType", "0,1,0,Dance:3", 2, "missionType" },
        { "7-days goal not a number", "id,rate,difficult,missionType", "0,1,0,KillEnemy:lots", 2, "missionType" },
        { "missing mission column", "id,rate,difficult", "0,1,0", 2, "missionType" },
    };

    [Theory, MemberData(nameof(BadCells))]
    public void ABadMissionCellStopsTheBuildNamingTableRowAndColumn(string what, string header, string row, int line, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => new LimitedEventData().LoadDataEvent7ChallengeDays(
            [TableText.Of("Missions", header, row)],
            [TableText.Of("Reward", "id,difficult,bonusEventToken,itemReward,rate", "0,0,5,Resources:Gold:10,1")],
            [TableText.Of("Shop", "id,pointExchange,maxBuy,levelRequired", "0,10,1,1")]));

        // The case's label is passed as the message, so a failure shows which row of the theory
        // broke.
        Assert.True((line, column) == (error.Line, error.Column), what);
        Assert.Contains("Missions", error.Table, StringComparison.Ordinal);
    }

    // The kind; whether data with only the given field holds data for it.
    public static TheoryData<LimitedEventType, bool> HasData => new()
    {
        { LimitedEventType.EventWheel, true },
        { LimitedEventType.EventViral, false },
        { LimitedEventType.EventPuzzle, false },
        { LimitedEventType.Noel, true },
        { LimitedEventType.Halloween, false },
    };

    [Theory, MemberData(nameof(HasData))]
    public void AKindHasDataOnlyWithItsOwnRows(LimitedEventType kind, bool has)
    {
        // Three fields are set, one of them an empty list. The viral1 row does not make EventViral
        // count, and the empty halloweenCampignReward does not make Halloween count, so neither a
        // neighbouring kind's rows nor a list that merely exists is enough.
        var data = new LimitedEventData { eventWheelData = new EventWheelData(), allDataEventViral1 = [new EventViral1()], halloweenCampignReward = [] };

        Assert.Equal(has, data.IsHasData(kind));
    }

    /// <summary>
    /// With two packs the valid indexes are 0 and 1; both 2 and -1 fall back to pack 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void ARaidBotPackOutsideThePacksPlaysTheFirst(int pack, int played)
    {
        var data = new LimitedEventData { allDataEventRaidBot = [new EventRaidBotData(), new EventRaidBotData()] };

        // The two packs are equally blank, so only a reference check can tell which one was
        // returned.
        Assert.Same(data.allDataEventRaidBot[played], data.GetDataEventRaidBot(pack));
    }

    [Fact]
    public void ARaidBotRowCarriesItsFighter()
    {
        var data = new LimitedEventData();
        data.LoadDataEventRaidBot([TableText.Of("Bots", "id,stamina,level_required,name,hero,level,weapon_level,armor_level,ring_level,amulet_level,skin,rebirth_level,pet_support,accessory_1,accessory_2,accessory_3,skill,reward_0",
            "0,5,1,Grim,2,30,4,5,6,7,1,0,3,4~2,,1~1,0:1~3:2,Resources:Gold:5")]);

        var bot = data.allDataEventRaidBot![0].listEventRow[0].dataPlayerInGame;
        Assert.Equal(("Grim", 2, 30, 4, 5, 6, 7, 1, 3), (bot.n, bot.h, bot.l, bot.w, bot.a, bot.r, bot.v, bot.sn, bot.ps));
        // The accessory cells are joined into one flat list in column order: 4~2, a blank and 1~1
        // give 4, 2, 1, 1, the blank leaving no placeholder.
        Assert.Equal([4, 2, 1, 1], bot.al);
        // The skill cell is flattened the same way, pair after pair: 0:1~3:2 gives 0, 1, 3, 2.
        Assert.Equal([0, 1, 3, 2], bot.sl);
    }

    [Fact]
    public void AWheelSkipsItsRowsOfNoRollsAndReadsLevelsInAnyCase()
    {
        var data = new LimitedEventData();
        // GOLD, resources and chestitem are written in unusual case on purpose and must still be
        // recognised. The row with roll 0 is dropped although it names a prize, so a single prize
        // row remains.
        data.LoadDataEventWheel(TableText.Of("Free", "id,type,freeTurn", "0,none,1", "1,GOLD,2"),
            TableText.Of("Prize", "roll,prize", "0,Resources:Gold:1:1", "10,resources:Gold:5~chestitem:1:1"));

        Assert.Equal([TypePremiumUser.None, TypePremiumUser.Gold], data.eventWheelData!.listFreeTurnData.Select(static f => f.type));
        var prize = Assert.Single(data.eventWheelData.listRollPrizeData);
        Assert.Equal(["Resources:0:5", "ChestItem:1:1"], Keys(prize.listItems));
    }

    // Event rows whose JSON holds a null where the game relies on a value; the place the refusal names.
    public static TheoryData<string, string> NullRows => new()
    {
        { """{"eventWheelData":{"listFreeTurnData":null,"listRollPrizeData":[]}}""", "limitedEventData.eventWheelData.listFreeTurnData" },
        { """{"listEventGrayGacha":[{"packList":[null]}]}""", "limitedEventData.listEventGrayGacha[0].packList[0]" },
        { """{"allDataEventRaidBot":[{"listEventRow":[{"dataPlayerInGame":null}]}]}""", "limitedEventData.allDataEventRaidBot[0].listEventRow[0].dataPlayerInGame" },
        { """{"eventGachaNewData":{"firstPrice":null}}""", "limitedEventData.eventGachaNewData.firstPrice" },
    };

    [Theory, MemberData(nameof(NullRows))]
    public void AFileWithANullWhereARowNeedsAValueIsRefusedWhole(string rows, string where)
    {
        // The rest of the file is valid, so only the null inside the given rows can cause the
        // refusal.
        var body = Game.Foundation.PlainTextCompression.CompressString("{\"formatVersion\":2,\"limitedEventData\":" + rows + ",\"remoteConfig\":{}}");

        var error = Assert.Throws<InvalidDataException>(() => DynamicDataFile.Read(body));
        // The message must give the full path with list indexes, so the faulty row can be found in
        // a large file.
        Assert.Contains(where, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OptionalRowFieldsMayBeNull()
    {
        // The counterpart of the refusals above: a null overridedReward or rateSurvivalHalloween
        // is legal, so a stricter null check must leave these fields out.
        var body = Game.Foundation.PlainTextCompression.CompressString(
            """{"formatVersion":2,"limitedEventData":{"eventGachaNewData":{"listDataReward":[{"overridedReward":null}]},"rateSurvivalHalloween":null},"remoteConfig":{}}""");

        Assert.Null(DynamicDataFile.Read(body).limitedEventData.eventGachaNewData!.listDataReward[0].overridedReward);
    }

    /// <summary>
    /// Makes a pack of blank missions, enough for a rule that looks at the number of pieces.
    /// </summary>
    private static EventPuzzlePack Jigsaw(int pieces) => new() { missionsInPuzzle = [.. Enumerable.Range(0, pieces).Select(static _ => new EventPuzzleMissionDetail())] };

    /// <summary>
    /// Makes one prize for each rate given, so leaving the rates out yields a pack without prizes.
    /// </summary>
    private static Event7ChallengeDaysPack Days(int missions, params float[] rates) => new()
    {
        listEvent7ChallengeDaysMission = [.. Enumerable.Range(0, missions).Select(static i => new EventMission { id = i, rate = 1 })],
        listEvent7ChallengeDaysReward = [.. rates.Select(static (rate, i) => new Event7ChallengeDaysReward { id = i, rate = rate })],
    };

    /// <summary>
    /// A chest needs both milestones and rank bands. A jigsaw of five pieces fails and one of six
    /// passes. Seven days needs missions and some prize weight to draw from: weights 0 and 2 pass,
    /// while 0 and 0 fail. Only the pack played is judged, so a broken pack 0 does not condemn pack
    /// 1.
    /// </summary>
    public static TheoryData<string, LimitedEventData, LimitedEventType, int, bool> PackRules => new()
    {
        // the rows, the kind, the pack played, whether that pack keeps the kind's rules
        { "an almighty chest without milestones", new() { eventAlmightyChestData = new() { rankRewards = [new(1, 1)] } }, LimitedEventType.EventAlmightyNew, 0, false },
        { "an almighty chest without rank bands", new() { eventAlmightyChestData = new() { eventAlmightyChests = [new()] } }, LimitedEventType.EventAlmightyNew, 0, false },
        { "an almighty chest with both", new() { eventAlmightyChestData = new() { eventAlmightyChests = [new()], rankRewards = [new(1, 1)] } }, LimitedEventType.EventAlmightyNew, 0, true },
        { "a jigsaw of five pieces", new() { listEventPuzzlePack = [Jigsaw(5)] }, LimitedEventType.EventJigsaw, 0, false },
        { "a jigsaw of six pieces", new() { listEventPuzzlePack = [Jigsaw(6)] }, LimitedEventType.EventJigsaw, 0, true },
        { "a good jigsaw pack beside a broken one", new() { listEventPuzzlePack = [Jigsaw(2), Jigsaw(6)] }, LimitedEventType.EventJigsaw, 1, true },
        { "seven days without missions", new() { listEvent7ChallengeDaysPack = [Days(0, 1f)] }, LimitedEventType.Event7ChallengeDays, 0, false },
        { "seven days without prizes", new() { listEvent7ChallengeDaysPack = [Days(3)] }, LimitedEventType.Event7ChallengeDays, 0, false },
        { "seven days whose prizes all weigh 0", new() { listEvent7ChallengeDaysPack = [Days(3, 0f, 0f)] }, LimitedEventType.Event7ChallengeDays, 0, false },
        { "seven days with one prize to draw", new() { listEvent7ChallengeDaysPack = [Days(1, 0f, 2f)] }, LimitedEventType.Event7ChallengeDays, 0, true },
    };

    [Theory]
    [MemberData(nameof(PackRules))]
    public void APackBreakingItsRulesIsNamedButItsRowsStillCount(string what, LimitedEventData data, LimitedEventType kind, int pack, bool keeps)
    {
        // PackFault returns null for a pack that keeps its rules, so the expected flag is compared
        // with that null.
        Assert.True(keeps == (data.PackFault(kind, pack) is null), what);
        // The rows are there all the same: the schedule still runs the kind, so its periods turn over.
        Assert.True(data.IsHasData(kind), what);
    }

}
