using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Tests.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Shop tabs, boost and auto-play offers, the spend ladder, packs, offers and gifts read from small tables.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShopTableTests
{
    /// <summary>
    /// Rows have to follow this column order and keep a bare comma for each empty cell, or the
    /// later cells move to the wrong column.
    /// </summary>
    private const string ShopHeader = "id,reward,cost,point,bonusValue,percentBonus,price,androidIdStore,iosIdStore,priority";

    [Fact]
    public void ShopOffersGoToTheTabOfTheirRewardAndOthersAreDropped()
    {
        var shop = new DataShop();
        // Row 1 sells gold, so it turns up in none of the three lists checked below.
        shop.LoadItemValue(TableText.Of("Shop", ShopHeader,
            "0,Resources:Soul:100,,10,0,0,0.99,shop.soul.1,com.shop.soul.1,0",
            "1,Resources:Gold:100,Resources:Soul:1,,0,0,0,,,0",
            "2,Resources:Skip:5,Resources:Soul:25,0,0,0,0,,,0",
            "3,Resources:Stamina:20,Resources:Soul:20,,0,0,0,,,0"));

        Assert.Equal([0], shop.listItemShopTabSoul.Select(o => o.id));
        Assert.Equal([2], shop.listItemShopTabSkip.Select(o => o.id));
        Assert.Equal([3], shop.listItemShopTabStamina.Select(o => o.id));
        // A money offer reads no cost; an in-game one does. A point of 0 is still VIP points, an empty cell none.
        Assert.Equal((TypeResources.None, true, 10L), (shop.listItemShopTabSoul[0].cost.type, shop.listItemShopTabSoul[0].IsIAP, shop.listItemShopTabSoul[0].vipPoint.value));
        // Soul reads back as number 1, so the cost written as Resources:Soul:25 has the key
        // Resources:1:25.
        Assert.Equal(("Resources:1:25", false), (shop.listItemShopTabSkip[0].cost.ToKey(), shop.listItemShopTabSkip[0].IsIAP));
        Assert.Equal((TypeResources.Resources, 0L), (shop.listItemShopTabSkip[0].vipPoint.type, shop.listItemShopTabSkip[0].vipPoint.value));
        Assert.Equal(TypeResources.None, shop.listItemShopTabStamina[0].vipPoint.type);
    }

    [Fact]
    public void AnInGameOfferWithoutACostIsRefused()
    {
        // With a price of 0 and no store ids the offer is not sold for money, so the empty cost
        // cell would leave nothing to charge.
        var error = Assert.Throws<DesignTableException>(() => new DataShop().LoadItemValue(TableText.Of("Shop", ShopHeader, "3,Resources:Stamina:20,,,0,0,0,,,0")));

        Assert.Equal((2, "cost"), (error.Line, error.Column));
    }

    [Fact]
    public void AFlashGoldOfferGrowsWithLevelAndTheGoldLacking()
    {
        var shop = new DataShop();
        shop.LoadCreditOfferItem(TableText.Of("Credit",
            "id,creditBase,packName,vipPoint,levelFactor,creditFactor,levelRebirthFactor,creditRebirthFactor,price,androidIdStore,iosIdStore,popular",
            "0,1000,gold_pack_0,,50,2,0,0,0.99,shop.gold.1,com.shop.gold.1,0"));
        var offer = shop.listItemShopTabCredit[0];
        // The shortfall is a property of the offer and not an argument, so it has to be set before
        // GetReward is called.
        offer.ShortCredit = 300;

        // At level 10 the gold is 1000 + 50 * 10 + 2 * 300 = 2100. Both rebirth factors are 0 and
        // add nothing.
        Assert.Equal("Resources:0:2100", offer.GetReward(10).ToKey());
        Assert.Equal(TypeResources.None, offer.VipPoint.type);
    }

    [Fact]
    public void AutoPlayOffersArePaidAsTheirIdSaysAndMustBeInIdOrder()
    {
        const string header = "id,active_time,limit_buy,price,androidIdStore,iosIdStore,point";
        var auto = new DataAutoSystemShop();
        // Ids 0, 1 and 2 are paid by advert, by item and by money, and each price cell is written
        // to match: 0, an item, and a plain amount.
        auto.LoadDataAutoSystemShop(TableText.Of("Auto", header, "0,1800,3,0,,,0", "1,3600,2,Resources:Soul:40,,,0", "2,86400,1,1.99,shop.auto,com.shop.auto,20"));

        Assert.Equal([TypeBuyBoost.WatchAds, TypeBuyBoost.Resources, TypeBuyBoost.Purchase], auto.shopData.Select(o => o.type));
        Assert.Equal(1.99f, auto.shopData[2].PriceDola);
        // The ids must count up from 0, so a table that begins with 1 is refused at its first data
        // row.
        var outOfOrder = Assert.Throws<DesignTableException>(() => new DataAutoSystemShop().LoadDataAutoSystemShop(TableText.Of("Auto", header, "1,3600,2,0,,,0")));
        Assert.Equal((2, "id"), (outOfOrder.Line, outOfOrder.Column));
        // The point cell is left empty here, and that is refused and not read as 0.
        var noPoint = Assert.Throws<DesignTableException>(() => new DataRentShop().LoadDataRentShop(TableText.Of("Rent",
            "id,type,boost_time,limit_buy,price,androidIdStore,iosIdStore,point,x_bonus", "0,0,1800,3,0,,,,1.5")));
        Assert.Equal((2, "point"), (noPoint.Line, noPoint.Column));
    }

    /// <summary>
    /// slot holds the dollars to be spent, and override the item given in place of a hero or skin
    /// the player already has.
    /// </summary>
    private const string SpendHeader = "keyRewarded,slot,idStoreAndroid,idStoreIos,override,reward_0";

    [Fact]
    public void TheSpendThresholdIsTheDollarsUntilAStoreEverGaveALocalPrice()
    {
        using var game = EmptyScenes.Start();
        var step = new DataAccumulateSpend();
        step.LoadDataAccumulateSpend(TableText.Of("Spend", SpendHeader, "0,4.99,shop.soul.2,com.shop.soul.2,,Resources:Soul:10"));
        var first = step.listAccumulateSpendData[0];

        Assert.Equal(4.99f, first.requireLocal);
        // While no local price is stored, the currency code passed in has no effect and the text
        // stays in dollars.
        Assert.Equal("$4.99", first.RequireStringLocal("VND"));

        // The price is written after the table was loaded, and the same step then answers 119000
        // in place of 4.99. The threshold is therefore looked up on each read and not fixed at
        // load.
        GamePrefs.Store.SetFloat(first.keyIap, 119000f); // what the store said on an earlier start
        Assert.Equal(119000f, first.requireLocal);
        // The thousands are parted by a no-break space, so an ordinary space in the expected text
        // would fail.
        Assert.Equal("VND 119\u00A0000", first.RequireStringLocal("VND"));
    }

    [Fact]
    public void ALadderStepMustAskMoreThanTheOneBefore()
    {
        var error = Assert.Throws<DesignTableException>(() => new DataAccumulateSpend().LoadDataAccumulateSpend(TableText.Of("Spend", SpendHeader,
            "0,4.99,a,b,,Resources:Soul:10", "1,4.99,c,d,,Resources:Soul:20")));

        Assert.Equal((3, "slot"), (error.Line, error.Column));
    }

    /// <summary>
    /// In the first case the owned-aware copy swaps only the skin for 50 souls, since hero 4 is not
    /// owned, while the set flag swaps both skin and hero; gold is never swapped. In the second
    /// case the override is empty, so even the owned skin stays as it is.
    /// </summary>
    public static TheoryData<string, string, string, bool> Overrides => new()
    {
        // override cell, rewards of the owned-aware copy, rewards with the flag set, is override
        { "Resources:Soul:50", "Resources:1:50~Hero:4:1~Resources:0:100", "Resources:1:50~Resources:1:50~Resources:0:100", true },
        { "", "Skin:1:7~Hero:4:1~Resources:0:100", "Skin:1:7~Hero:4:1~Resources:0:100", false },
    };

    [Theory, MemberData(nameof(Overrides))]
    public void OwnedHeroesSkinsAndPetsGiveTheOverrideInstead(string overrideCell, string owned, string flagged, bool isOverride)
    {
        using var game = EmptyScenes.Start();
        // The profile has hero 0 and skin 7 of hero 1, so of the three rewards below only the skin
        // is already owned.
        var profile = new DataCreatePlayer { characterUnlocks = [0] };
        profile.dataSkinHeroes.GetDataSkinHero(1).ownedSkinsId.Add(7);
        // The step is never handed a player, so the profile has to be in GameManager before the
        // rewards are asked for.
        GameManager.Instance!.dataPlayerCreated = profile;
        var spend = new DataAccumulateSpend();
        spend.LoadDataAccumulateSpend(TableText.Of("Spend", SpendHeader, $"0,9.99,a,b,{overrideCell},Skin:1:7~Hero:4:1~Resources:Gold:100"));
        var step = spend.listAccumulateSpendData[0];

        Assert.Equal(owned, step.GetAllReward().ToText());
        Assert.Equal(flagged, step.GetAllReward(true).ToText());
        // Passing false gives the rewards as written, owned or not, which differs from passing no
        // argument at all.
        Assert.Equal("Skin:1:7~Hero:4:1~Resources:0:100", step.GetAllReward(false).ToText());
        Assert.Equal(isOverride, step.IsOverride());
    }

    [Fact]
    public void AnEventShopSkinForNoHeroIsASkinOfTheSelectedHero()
    {
        using var game = EmptyScenes.Start();
        GameManager.Instance!.selectedHeroId = 3;
        var noel = new NoelEventData();
        noel.LoadEventShopData(TableText.Of("Shop", "id,reward,price,maxBuyTimes", "0,Skin:-1:2,Resources:EventCoin:800,1", "1,Skin:1:2,Resources:EventCoin:800,1"));

        // The hero id -1 is replaced by the selected hero 3, while the skin id 2 is kept.
        Assert.Equal("Skin:3:2", noel.shopData[0].RewardAfterPreprocess.ToKey());
        // A reward that names its hero is handed back as the same object and not as a copy.
        Assert.Same(noel.shopData[1].reward, noel.shopData[1].RewardAfterPreprocess);
    }

    [Fact]
    public void LimitedOfferRowsGroupIntoPacksByTheirPackId()
    {
        var offers = new DataLimitedOffer();
        // The second row has an empty idPack and joins the pack above it. Pack 1 thus gets three
        // bundles and counts as a MultiPack, and pack 2 gets one and is a SinglePack.
        offers.LoadDataLimitedOffer(TableText.Of("Limited",
            "idPack,id,originalPrice,price,idStoreAndroid,idStoreIos,duration,timeRepeat,stageRequired,timeRequired,levelRequired,maxBuy,reward_0",
            "1,0,4.99,1.99,o.1,c.o.1,86400,0,10108,0,5,1,Resources:Soul:250",
            ",1,9.99,4.99,o.2,c.o.2,,,,,,,Resources:Soul:600",
            "1,2,19.99,9.99,o.3,c.o.3,86400,0,10108,0,5,1,Resources:Soul:1300",
            "2,3,29.99,14.99,o.4,c.o.4,172800,0,10305,0,25,1,Resources:Soul:2000"));

        Assert.Equal([(1, 3, TypeLimitedOffer.MultiPack), (2, 1, TypeLimitedOffer.SinglePack)],
            offers.listLimitedOfferData.Select(p => (p.id, p.listBundle.Count, p.type)));
        Assert.True(offers.listLimitedOfferData[0].ContainElement(2));
        var again = Assert.Throws<DesignTableException>(() => new DataLimitedOffer().LoadDataLimitedOffer(TableText.Of("Limited",
            "idPack,id,originalPrice,price,idStoreAndroid,idStoreIos,duration,timeRepeat,stageRequired,timeRequired,levelRequired,maxBuy,reward_0",
            "1,0,4.99,1.99,o.1,c.o.1,86400,0,10108,0,5,1,Resources:Soul:250",
            "2,1,9.99,4.99,o.2,c.o.2,86400,0,10108,0,5,1,Resources:Soul:600",
            "1,2,19.99,9.99,o.3,c.o.3,86400,0,10108,0,5,1,Resources:Soul:1300")));
        Assert.Equal((4, "idPack"), (again.Line, again.Column));
    }

    [Fact]
    public void GiftsAndPacksReadTheirRewardColumns()
    {
        var online = new DataOnlineGifts();
        // The reward columns may skip numbers, here from 0 to 3, and an empty one adds no item.
        online.LoadDataOnlinegift(TableText.Of("Online", "id,timeRequired,reward_0,reward_3", "0,300,Resources:Gold:2000,", "1,900,Resources:Gold:1,Resources:Soul:1"));
        var first = new DataFirstPurchase();
        first.LoadFirstPurchaseData(TableText.Of("First", "stage_show,price,price_old,androidID,iosID,point,reward_0,reward_1",
            "10103,0.99,4.99,p,c.p,100,Resources:Soul:200~Resources:Gold:30000,ChestItem:0:1"));
        var noel = new NoelEventData();
        noel.LoadSpinData(TableText.Of("Spin", "reward,rate,increaseValue", "Resources:Gold:100,5,10", "Resources:Soul:1,15,", "ChestItem:0:1,80,"));

        Assert.Equal("Resources:0:2000", online.listDataOnlineGift[0].reward?.ToKey());
        Assert.Null(online.listDataOnlineGift[1].reward); // two items are no single gift
        // The two reward cells hold three items, and the 100 points are added last as a fourth,
        // under resource number 13.
        Assert.Equal(4, first.firstPurchaseData.rewards.Count);
        Assert.Equal("Resources:13:100", first.firstPurchaseData.rewards[^1].ToKey());
        // The rates 5, 15 and 80 are stored as running sums, so the last one must come to 100.
        Assert.Equal([5f, 20f, 100f], noel.dataSpin.Select(s => s.rate));
        // The range takes its first value from the reward's amount and its second from
        // increaseValue.
        Assert.Equal((100, 10), (noel.dataSpin[0].itemRange.valueRange.firstValue, noel.dataSpin[0].itemRange.valueRange.secondValue));
    }

    [Fact]
    public void TheTwoGrowUpFundsAreNumberedAndTheirLevelsRise()
    {
        const string header = "id,level,item,price,android_id,ios_id,vipPoint";
        var funds = new DataGrowUp();
        // Price, store ids and points stand only in a fund's first row and hold for the whole
        // fund; later rows leave them empty.
        funds.LoadGrowUpPackage(TableText.Of("GrowUp", header, "0,5,Resources:Soul:100,4.99,f.g,c.f.g,50", "1,10,Resources:Soul:150~Resources:Gold:5,,,,"),
            TableText.Of("GrowUpSkip", header, "0,5,Resources:Skip:10,2.99,f.s,c.f.s,30"));

        // Both tables begin with a row 0, so the fund ids follow the order in which the tables are
        // passed.
        Assert.Equal([0, 1], funds.growUpDatas.Select(f => f.id));
        Assert.Equal([5, 10], funds.growUpDatas[0].listRewardData.Select(r => r.level));
        Assert.Equal((4.99f, "Resources:13:50", 2), (funds.growUpDatas[0].price, funds.growUpDatas[0].vipPoint.ToKey(), funds.growUpDatas[0].listRewardData[1].rewards.allItem.Count));
        var error = Assert.Throws<DesignTableException>(() => DataGrowUp.GetGrowupFrom(TableText.Of("GrowUp", header, "0,5,Resources:Soul:100,4.99,f.g,c.f.g,50", "1,5,Resources:Soul:150,,,,")));
        Assert.Equal((3, "level"), (error.Line, error.Column));
    }
}
