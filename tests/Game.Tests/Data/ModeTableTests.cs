using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Trick mode, raid, the video rewards and the interstitial rule, read from small tables.</summary>
public sealed class ModeTableTests
{
    /// <summary>
    /// A cell reads type:id:low:high, where an end written a~b is worth a + b x level. At level 5,
    /// 10~2 gives 10 + 2 x 5 = 20 and 20~4 gives 20 + 4 x 5 = 40.
    /// </summary>
    public static TheoryData<string, int, int, int> Gifts => new()
    {
        // cell, level, low end, high end (excluded)
        { "Resources:0:10~2:20~4", 5, 20, 40 },
        { "Resources:0:10~2:20~4", 0, 10, 20 },
        { "Resources:1:7~0:7~0", 3, 7, 7 }, // equal ends give that value
    };

    [Theory, MemberData(nameof(Gifts))]
    public void AVideoGiftDrawsBetweenItsEndsAtTheLevel(string cell, int level, int low, int high)
    {
        var gift = new ResourcesRewardGift(cell);
        var random = new Random(5);

        var draws = Enumerable.Range(0, 200).Select(_ => gift.GetRandomValue(level, random)).ToList();

        // Draws stop at high - 1. With equal ends that would be 6 for a low end of 7, so the bound
        // falls back to the low end itself.
        Assert.All(draws, d => Assert.InRange(d, low, Math.Max(low, high - 1)));
        Assert.Contains(low, draws);
    }

    [Fact]
    public void AVideoGiftWithoutItsMaximumKeepsWhatItReadAndTheBuildRefusesIt()
    {
        var gift = new ResourcesRewardGift("Resources:0:10~2");

        Assert.Equal((TypeResources.Resources, 0, 10, 2, 0, 0), (gift.type, gift.id, gift.minValue.firstValue, gift.minValue.secondValue, gift.maxValue.firstValue, gift.maxValue.secondValue));
        var error = Assert.Throws<DesignTableException>(() => new DataVideoRewardMain().LoadDataVideoRewardMain(TableText.Of("Videos", "rewardRange", "Resources:0:500~50:1000~100", "Resources:0:10~2")));
        Assert.Equal((3, "rewardRange"), (error.Line, error.Column));
    }

    /// <summary>
    /// Ranges are tried in column order and a later amount replaces an earlier one, unless it is
    /// zero. So 5 then 0 keeps Resources:0:5, and 5 then 7 gives Resources:1:7.
    /// </summary>
    [Theory]
    [InlineData("Resources:0:5~0:5~0", "Resources:1:0~0:0~0", "Resources:0:5")]
    [InlineData("Resources:0:5~0:5~0", "Resources:1:7~0:7~0", "Resources:1:7")]
    public void AMainVideoRowGivesTheLastRangeThatDrewAnAmount(string first, string second, string reward)
    {
        // The header jumps from rewardRange_0 to rewardRange_2, and the gap must not end the
        // reading: the second case gets its reward from the latter column. The autoTime cell is
        // left empty and must read as 0.
        var table = DesignTable.Read(TableText.Of("Main", "rewardRange_0,rewardRange_2,autoTime,isSpecial,reward_0", $"{first},{second},,true,Resources:Gold:1"));

        var row = new CSVDataVideoRewardMain(table.Rows[0]);

        Assert.Equal(reward, row.GetRandomResource(3, new Random(1)).ToKey());
        Assert.Equal((true, 0, 1), (row.isSpecial, row.autoTime, row.items.Count));
    }

    [Fact]
    public void InBattleVideoRatesBecomeCumulativeFractions()
    {
        var table = new DataVideoRewardInGame();
        table.LoadDataVideoRewardInGame(TableText.Of("InGame",
            "level,goldRewardMin,goldRewardMax,goldRewardRate,soulRewardMin,soulRewardMax,soulRewardRate,staminaRewardMin,staminaRewardMax,staminaRewardRate",
            "1,200,400,1,2,5,1,2,4,2"));

        var row = Assert.Single(table.listDataVideoRewardInGame);
        // The rate columns are weights 1, 1 and 2 with a sum of 4, stored as running totals: 1/4,
        // 2/4 and 4/4. A single roll between 0 and 1 can then be compared with them in order.
        Assert.Equal([0.25f, 0.5f, 1f], row.itemRangeAndRates.Select(r => r.rate));
        // Gold, soul and stamina become resource ids 0, 1 and 3; id 2 is skipped, so the position
        // in the list is not the id.
        Assert.Equal([0, 1, 3], row.itemRangeAndRates.Select(r => r.itemRange.id));
    }

    [Fact]
    public void TrickRoundGiftsGrowByRoundWithRunningTotalRates()
    {
        var table = new DataTrickModevideoReward();
        table.LoadDataTrickModeVideoReward(TableText.Of("Trick", "prize,value,valueIncrease,rate",
            "Resources:0,5~8,1~2,20", "resources:1,5~6,0,30", "Resources:3,1~2,0~0,50"));

        var gifts = table.RoundGifts(3);

        // Rates add up in row order, 20, then 20 + 30, then 50 + 50, and stay on the scale of the
        // column, unlike the in-battle rates, which become fractions.
        Assert.Equal([20f, 50f, 100f], gifts.Select(g => g.rate));
        // Both ends grow by their own step times the round: 5 + 1 x 3 = 8 and 8 + 2 x 3 = 14.
        Assert.Equal((8, 14), (gifts[0].itemRange.valueRange.firstValue, gifts[0].itemRange.valueRange.secondValue));
        Assert.Equal((5, 6), (gifts[1].itemRange.valueRange.firstValue, gifts[1].itemRange.valueRange.secondValue)); // a single growth number grows the low end only
        // The row spells its type in lower case, so the prize type must be matched without regard
        // to case.
        Assert.Equal(TypeResources.Resources, gifts[1].itemRange.type);
    }

    /// <summary>
    /// For growth 2~1 on 5~8, round 3 gives 11~11 and round 4 gives 13~12, so the row is refused on
    /// load although its starting range is in order.
    /// </summary>
    [Theory]
    [InlineData("Resources:0,9~8,1~2,20", "value")]
    [InlineData("Resources:0,5,1~2,20", "value")]       // one number is (5, 0): a range ending below its start
    [InlineData("Resources:0,5~8,2~1,20", "valueIncrease")] // the low end would overtake the high one
    [InlineData("Gems:0,5~8,1~2,20", "prize")]
    public void ATrickGiftWhoseRangeRunsBackwardsIsRefused(string row, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => new DataTrickModevideoReward().LoadDataTrickModeVideoReward(
            TableText.Of("Trick", "prize,value,valueIncrease,rate", row)));

        Assert.Equal((2, column), (error.Line, error.Column));
    }

    /// <summary>
    /// With 2 free runs and a ratio of 10, the run about to start is number playedToday + 1. After
    /// 2 runs the third costs 10 x 3 = 30, and after 4 the fifth costs 50; the free runs are not
    /// subtracted from the number.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 30)]
    [InlineData(4, 50)]
    public void TrickRunsPastTheFreeOnesCostTheRatioTimesTheRunNumber(int playedToday, int soul)
    {
        var condition = new DataTrickModePlayCondition();
        condition.LoadDataTrickModePlayCondition(TableText.Of("Trick", "stamina,freeTurn,priceSoulPerRound,rateDropSoul,reQuireLevel", "9,9,9,0.5,1", "5,2,10,0.1,16"));

        Assert.Equal(soul, condition.trickModePlayCondition.PriceRun(playedToday));
        Assert.Equal(5, condition.trickModePlayCondition.staminaCost); // the last row stands
    }

    /// <summary>
    /// 40000 is above the largest short, 32767. It must be reported against its cell instead of
    /// wrapping to a negative cost.
    /// </summary>
    [Fact]
    public void AShortOutsideItsRangeIsRefused()
    {
        var error = Assert.Throws<DesignTableException>(() => new DataTrickModePlayCondition().LoadDataTrickModePlayCondition(
            TableText.Of("Trick", "stamina,freeTurn,priceSoulPerRound,rateDropSoul,reQuireLevel", "40000,2,10,0.1,16")));

        Assert.Equal((2, "stamina"), (error.Line, error.Column));
    }

    /// <summary>
    /// The base of 3 chances is raised by the VIP turns, and the limit itself is excluded. Without
    /// a level the third purchase is the last; with 2 turns the limit is 5, so 3 bought still
    /// allows another and 5 does not.
    /// </summary>
    public static TheoryData<int?, int, bool> RaidChances => new()
    {
        // the VIP level's raid turns (none without a level), chances bought today, may buy another
        { null, 2, true },
        { null, 3, false },
        { 2, 3, true },
        { 2, 5, false },
    };

    [Theory, MemberData(nameof(RaidChances))]
    public void RaidChancesForSoulAreTheBasePlusTheVipTurns(int? vipTurns, int bought, bool canBuy)
    {
        var raid = new DataRaidMode();
        raid.LoadDataRaidMode(TableText.Of("Raid", "skipCost,staminaCost,freeChancePerDay,freeAdsChance,platinumPerChance,basePlatinumChance", "1,6,3,2,50,3"));

        Assert.Equal(canBuy, raid.CanBuyChance(bought, vipTurns));
        Assert.Equal((1, 6, 50, 3), (raid.SkipCost, raid.StaminaCost, raid.PlatinumPerChance, raid.BasePlatinumChance));
        // The limit on chances from ads is the table's 2 and takes no VIP turns: one watched
        // leaves one more, two leave none.
        Assert.True(raid.CanWatchForChance(1));
        Assert.False(raid.CanWatchForChance(2));
    }

    /// <summary>
    /// The table counts maps and stages from 1, the arguments from 0. So passMap 2 and passStage 3
    /// first open at map 1, stage 2, and a later map is open from its stage 0.
    /// </summary>
    public static TheoryData<int, int, bool> Gate => new()
    {
        // map index, stage index, interstitial after a won battle (passMap 2, passStage 3)
        { 0, 0, false }, { 0, 14, false }, { 1, 1, false }, { 1, 2, true }, { 1, 9, true }, { 2, 0, true }, { 5, 0, true },
    };

    [Theory, MemberData(nameof(Gate))]
    public void InterstitialsStartFromTheirMapAndStage(int map, int stage, bool shows)
    {
        var rule = Interstitial(isVictory: true);

        Assert.Equal(shows, rule.ShowsInterstitial(won: true, tutorial: false, map, stage));
        Assert.False(rule.ShowsInterstitial(won: false, tutorial: false, map, stage)); // only after a win
        Assert.False(rule.ShowsInterstitial(won: true, tutorial: true, map, stage));
        // With isVictory off a lost battle may show the ad too, but the map and stage gate still
        // holds.
        Assert.Equal(shows, Interstitial(isVictory: false).ShowsInterstitial(won: false, tutorial: false, map, stage));
    }

    /// <summary>
    /// passVip is 3 and counts from 1, while the index counts from 0: index 2 is the first to
    /// remove ads, and -1 stands for no level.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AHighEnoughVipLevelRemovesInBattleAds(int vipIndex, bool removed) =>
        Assert.Equal(removed, Interstitial(isVictory: true).RemovesAds(vipIndex));

    /// <summary>
    /// Loads a single gate row in which only isVictory varies. The booleans are written in mixed
    /// case, and False has to read as false for the lost-battle check to hold.
    /// </summary>
    private static CSVDataConditionInterstial Interstitial(bool isVictory)
    {
        var table = new DataConditionInterstitial();
        table.LoadDataConditionInterstitial(TableText.Of("Gate",
            "passMap,passStage,hasTutorial,hasWatchVideo,passVip,minFrequencyCampain,isVictory,resetFrequencyCampain",
            $"2,3,false,TRUE,3,2,{(isVictory ? "true" : "False")},false"));
        return table.dataConditionInterstial;
    }

    [Fact]
    public void SurvivalSideTablesKeepRunningTotalsAndRangeForms()
    {
        var videos = new DataSurvivalVideoReward();
        videos.LoadDataSurvivalVideoReward(TableText.Of("Videos", "prize,value,valueIncrease,timeIncrease,rate",
            "Resources:0,5~5,1,60,10", "Resources:1,5~10,1~2,120,30", "Resources:3,2~5,1~1,180,60"));
        var prize = new DataSurvivalPrize();
        prize.LoadDataSurvivalPrize(TableText.Of("Prize", "minTime,minPrize,stepTime,stepPrize,maxTime,maxPrize", "120,5,60,20~40,900,400~800"));

        // Rates are running totals here as well: 10, 10 + 30 = 40, 40 + 60 = 100.
        Assert.Equal([10f, 40f, 100f], videos.listDataSurvivalVideoReward.Select(v => v.rate));
        // A single number has two meanings in these tables: as a value increase, 1 becomes (1, 0),
        // but as a minimum prize, 5 becomes (5, 5).
        Assert.Equal((1f, 0f), (videos.listDataSurvivalVideoReward[0].valueIncrease.X, videos.listDataSurvivalVideoReward[0].valueIncrease.Y));
        Assert.Equal((5f, 5f), (prize.survivalPrize.minPrize.X, prize.survivalPrize.minPrize.Y));
    }
}
