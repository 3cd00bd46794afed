/*
 * Checks the sale, spend, limited-sale, amazing and sale-bundle screens of the event hub, together
 * with the discount texts and records behind them. Most screen tests follow one order: fill the
 * event data, schedule the event, set up the account's record, open the hub, then click and
 * compare the row, record and wallet. That order matters because the tabs are built from the data
 * and record present at opening. The last two tests skip the screens and check the spend event's
 * badge and how a posted spend is counted.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Sale;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Sale;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Sale;

/// <summary>The sale, spend and limited-sale tabs in the older hub, and the spend fed while a new window waits for its check.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventSaleTabTests
{
    /// <summary>
    /// Shared reward of most offers and tiers, so wallet checks count in tens: one payment is +10,
    /// two are +20.
    /// </summary>
    private static readonly Item _soul10 = new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10);

    private static EventSaleItemData Offer(int id, float price, float original, int maxBuy = 1) =>
        new() { id = id, price = price, originalPrice = original, maxBuy = maxBuy, rewards = [_soul10] };

    [Fact]
    public void EventSaleOffersAtTheirLimitGoLastAndTheDiscountReadsAsPercentOff()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.listEventSalePack = [new() { id = 0, packList = [Offer(1, 5f, 10f), Offer(2, 5f, 10f), Offer(3, 4f, 4f)] }];
        EventHubGame.Schedule(K.EventSale);
        EventHubGame.Account.dataEventSale.idpack = 0;
        // Offer 2 allows one purchase, so this single one brings it to its limit and sends its row
        // to the end.
        EventHubGame.Account.dataEventSale.AddBuyComplete(2);

        var hub = game.Open();
        var tab = Assert.IsType<ControlTabLimitedEventSale>(hub.Tabs[K.EventSale]);

        // Offers 1 and 3 keep their order; only the sold-out one moves.
        Assert.Equal([1, 3, 2], tab.eventSaleList.Select(o => o.id));
        Assert.Equal("50% Off", tab.allRow[0].salePercent.Text);
        Assert.True(tab.allRow[0].originPrice.Visible);
        // Offer 3 costs the same as its original price, so there is no percentage to show: the tag
        // reads hot and the original price is hidden.
        Assert.Equal(Localize.GetLocalizedString("hot"), tab.allRow[1].salePercent.Text);
        Assert.False(tab.allRow[1].originPrice.Visible);
        Assert.True(tab.allRow[2].tick.Visible);
        Assert.False(tab.allRow[2].btnBuy.Visible);
        Assert.Equal("1/1", tab.allRow[2].numberBuy.Text);
    }

    /// <summary>
    /// The percentage is rounded to a whole number: 1.99 of 4.99 is 39.9% of the price, so about
    /// 60.1% off reads as 60.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, "50% Off", "-50%")]
    [InlineData(1.99f, 4.99f, "60% Off", "-60%")]
    public void SaleBundleAndShopDiscountTexts(float price, float original, string shop, string bundle)
    {
        using var game = new EventHubGame();
        Assert.Equal(shop, SaleTexts.SaleShopPercent(price, original));
        Assert.Equal(bundle, SaleTexts.BundlePercent(price, original));
    }

    /// <summary>
    /// 4.99 of 9.99 is just over 50% off and reads as 50. Equal prices give the hot tag and not a
    /// sale of 0%.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 9.99f, "Sale 50%")]
    [InlineData(9.99f, 9.99f, "HOT")]
    public void LimitedSaleStoreDiscount(float price, float original, string text)
    {
        using var game = new EventHubGame();
        Assert.Equal(text, SaleTexts.LimitedSalePercent(price, original));
    }

    /// <summary>
    /// Number, word order and tag all depend on the language: English puts the percentage first in
    /// the shop text, the other two put it last.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "60% Off", "Sale 50%", "HOT")]
    [InlineData(LanguageType.Russian, "Скидка 60%", "Распродажа 50%", "ХИТ")]
    [InlineData(LanguageType.Vietnamese, "Giảm 60%", "Khuyến mãi 50%", "HOT")]
    public void SaleTagsReadInThePlayersLanguage(LanguageType language, string shop, string limited, string hot)
    {
        using var game = Game.Tests.Localization.PvpScreenTextsTests.Start(language);

        Assert.Equal(shop, SaleTexts.SaleShopPercent(1.99f, 4.99f));
        Assert.Equal(limited, SaleTexts.LimitedSalePercent(4.99f, 9.99f));
        // Whole-number currency prices use a separate overload, which must give the same wording
        // as the money prices above.
        Assert.Equal(limited, SaleTexts.LimitedSalePercent(100L, 200L));
        Assert.Equal(hot, SaleTexts.LimitedSalePercent(200L, 200L));
    }

    [Fact]
    public void LimitedSaleCurrencyDiscountAndStockNeverBelowZero()
    {
        using var game = new EventHubGame();
        // 150 of 200 leaves a quarter off, hence 25%.
        Assert.Equal("Sale 25%", SaleTexts.LimitedSalePercent(150L, 200L));
        var item = new EventLimitedSaleItemData { id = 0, totalQuantity = 100, maxBuy = 2, rewards = [_soul10] };
        // 120 sold from a stock of 100 must read as 0 left and not as -20.
        Assert.Equal(0, LimitedSales.Left(item, 120));
        // The last two arguments are the player's own purchases and the total sold. The first call
        // fails on the stock, the second on the player's limit of 2, and the third passes with one
        // item left and one purchase still allowed.
        Assert.False(LimitedSales.CanBuy(GameManager.Current, item, 0, 120));
        Assert.False(LimitedSales.CanBuy(GameManager.Current, item, 2, 10));
        Assert.True(LimitedSales.CanBuy(GameManager.Current, item, 1, 99));
    }

    /// <summary>
    /// The text shows purchases still open over the limit, not those made: 1 bought of 3 reads 2/3,
    /// and 3 of 3 reads 0/3 in red.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "[00FF00]2/3[-]")]
    [InlineData(3, 3, "[FF0000]0/3[-]")]
    public void SaleBundleLimitTextIsGreenBelowTheLimitAndRedAtIt(int bought, int limit, string inner)
    {
        using var game = new EventHubGame();
        Assert.Contains(inner, SaleTexts.BundleLimit(bought, limit), StringComparison.Ordinal);
    }

    [Fact]
    public void LimitedSaleTabShowsNothingLeftAndADisabledButtonPastTheStock()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.listEventLimitedSalePackData =
            [new() { packList = [new() { id = 0, totalQuantity = 100, maxBuy = 1, price = 4.99f, originalPrice = 9.99f, rewards = [_soul10] }] }];
        EventHubGame.Schedule(K.EventLimitedSale);
        // The sold count comes from the server's event counts, keyed by the offer's id; here 120
        // are sold out of 100.
        Game.Net.ServerModuleEvent.Instance.eventCounts = [new Game.Net.EventCount { eid = (int)K.EventLimitedSale, dt = new() { [0] = 120 } }];

        var hub = game.Open();
        hub.OnClickTab(K.EventLimitedSale);
        var tab = Assert.IsType<ControlUITabLimitedEventLimitedSale>(hub.Tabs[K.EventLimitedSale]);
        var row = Assert.Single(tab.listItemUI);

        Assert.Equal(Game.Foundation.UtilityGame.Format(Localize.GetLocalizedString(ItemUIEventLimitedSale.LeftKey), 0), row.txtQuantity.Text);
        // The player has bought none, as 0/1 below shows, so it is the empty stock that disables
        // the button.
        Assert.False(row.btnBuy.Enabled);
        Assert.Equal("Sale 50%", row.txtSaleOff.Text);
        Assert.Equal("0/1", row.txtBuyQuantity.Text);
    }

    // A test build shows the tester's group and the sold count against the stock; the player's count moves by the typed number.
    [Theory]
    [InlineData(false, "1 left", "0/2")]
    [InlineData(true, "99/100", "2/2")]
    public void TheTestersGroupShowsOnlyInATestBuildAndMovesThePlayersCount(bool testBuild, string quantity, string bought)
    {
        using var game = new EventHubGame();
        // Set before the hub opens, because the row decides then whether to show the tester's
        // group.
        Game.Foundation.UtilityGame.IS_TEST = testBuild;
        DynamicDataLoader.Instance.Events!.listEventLimitedSalePackData =
            [new() { packList = [new() { id = 0, totalQuantity = 100, maxBuy = 2, price = 4.99f, originalPrice = 9.99f, rewards = [_soul10] }] }];
        EventHubGame.Schedule(K.EventLimitedSale);
        Game.Net.ServerModuleEvent.Instance.eventCounts = [new Game.Net.EventCount { eid = (int)K.EventLimitedSale, dt = new() { [0] = 99 } }];

        var hub = game.Open();
        hub.OnClickTab(K.EventLimitedSale);
        var row = Assert.Single(Assert.IsType<ControlUITabLimitedEventLimitedSale>(hub.Tabs[K.EventLimitedSale]).listItemUI);
        // Types 2 and applies it in both builds. Outside a test build the call must change
        // nothing, so the count stays 0/2.
        row.txtCheatBuy.Text = "2";
        row.cheatBuyData();

        Assert.Equal(testBuild, row.btnCheats.Visible);
        Assert.Equal(testBuild ? quantity : Game.Foundation.UtilityGame.Format(Localize.GetLocalizedString(ItemUIEventLimitedSale.LeftKey), 1), row.txtQuantity.Text);
        Assert.Equal(bought, row.txtBuyQuantity.Text);
        // In the test build the count moved to 2/2, the player's limit, which disables buying. In
        // the other build one item and both purchases remain.
        Assert.Equal(!testBuild, row.btnBuy.Enabled);
    }

    // The spend event's tab with 1 dollar spent over tiers of ten soul each at these thresholds.
    private static ControlTabLimitedEventSpend SpendTab(EventHubGame game, params float[] thresholds)
    {
        // A threshold's position in the arguments becomes its tier id, so the ids in rewardedIds
        // match the rows' indexes in tests that use this helper.
        DynamicDataLoader.Instance.Events!.eventSpendData =
        [
            new() { id = 0, data = [.. thresholds.Select((require, id) => new AccumulateSpendData { id = id, require = require, allItem = [_soul10] })] },
        ];
        EventHubGame.Schedule(K.EventSpend);
        var record = EventHubGame.Account.dataEventSpend;
        // Pack and money are written straight into the record before opening, so no spend has to
        // be posted first.
        record.packCurrent = 0;
        record.currentMoney = 1f;
        var hub = game.Open();
        hub.OnClickTab(K.EventSpend);
        return Assert.IsType<ControlTabLimitedEventSpend>(hub.Tabs[K.EventSpend]);
    }

    [Fact]
    public void EventSpendTiersAtOneThresholdAreClaimedEachOnceAndTheArrowsStopAtTheEnds()
    {
        using var game = new EventHubGame();
        var wallet = Game.App.GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();
        // Two tiers share the threshold of 1, which the 1 dollar spent meets, and the third at 50
        // stays out of reach. Claims therefore have to be told apart by tier id and not by
        // threshold.
        var tab = SpendTab(game, 1f, 1f, 50f);
        var record = EventHubGame.Account.dataEventSpend;
        Assert.True(tab.allSpendStep[0].buttonClaim.Enabled);
        Assert.True(tab.allSpendStep[1].buttonClaim.Enabled);
        Assert.False(tab.allSpendStep[2].buttonClaim.Enabled);
        Assert.False(tab.backbtn.Visible);
        Assert.True(tab.nextBtn.Visible);

        tab.allSpendStep[0].Claim();
        // The repeated claim must pay nothing: three calls yield two payments, 20 soul.
        tab.allSpendStep[0].Claim();
        tab.allSpendStep[1].Claim();

        Assert.Equal([0, 1], record.rewardedIds);
        Assert.Equal(soul + 20, wallet.GetResourceSoul());
        Assert.True(tab.allSpendStep[0].tick.Visible);
        // Index 5 is past the last tier, so it is pulled back to 2; at that end only the back
        // arrow remains.
        tab.CenterIndex(5);
        Assert.Equal(2, tab.indexCurrentChild);
        Assert.False(tab.nextBtn.Visible);
        Assert.True(tab.backbtn.Visible);
    }

    [Fact]
    public void AnEventSpendTierTakenFromTheBarIsWrittenOnceAndItsRowThenPaysNothing()
    {
        using var game = new EventHubGame();
        var wallet = Game.App.GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();
        var tab = SpendTab(game, 1f, 50f);
        var record = EventHubGame.Account.dataEventSpend;

        // A tier can be taken from the progress bar or from its row, and both share the record's
        // rewardedIds. The second call here and the row's claim below must therefore pay nothing.
        tab.accumulateSpendProgress!.View.Steps[0].OnRewardComplete();
        tab.accumulateSpendProgress.View.Steps[0].OnRewardComplete();
        // This step needs 50 with only 1 spent, so completing it must neither pay nor be written
        // down.
        tab.accumulateSpendProgress.View.Steps[1].OnRewardComplete();
        tab.allSpendStep[0].Claim();

        Assert.Equal([0], record.rewardedIds);
        Assert.Equal(soul + 10, wallet.GetResourceSoul());
    }

    [Fact]
    public void AnAmazingRewardIsExchangedForItsScoreUpToItsLimitAndRefusedBelowThePrice()
    {
        using var game = new EventHubGame();
        var events = DynamicDataLoader.Instance.Events!;
        events.listEventAmazingPackReward =
        [
            new() { packList = [new() { id = 0, reward = _soul10, score = 40, max = 1 }, new() { id = 1, reward = _soul10, score = 100, max = 0 }] },
        ];
        EventHubGame.Schedule(K.EventAmazing);
        var record = EventHubGame.Account.dataEventAmazing;
        record.idPack = 0;
        record.score = 120;
        var wallet = Game.App.GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();
        var hub = game.Open();
        hub.OnClickTab(K.EventAmazing);
        var tab = Assert.IsType<ControlUITabLimitedEventAmazing>(hub.Tabs[K.EventAmazing]);

        // The first click takes 40 from 120 and leaves 80. The second is refused by the limit of
        // one exchange, though 80 would cover the price, and the third because 80 is below 100.
        tab.listItem[0].OnClickChange();
        tab.listItem[0].OnClickChange();
        tab.listItem[1].OnClickChange();

        Assert.Equal(80, record.score);
        Assert.Equal(1, record.GetValueListChangeList(0));
        Assert.Equal(0, record.GetValueListChangeList(1));
        Assert.Equal(soul + 10, wallet.GetResourceSoul());
        // Its limit is used up, so the button stays off even with enough score left.
        Assert.False(tab.listItem[0].btnChange.Enabled);
    }

    [Fact]
    public void AnOwnedSkinTierPaysItsOverrideAndKeepsShowingItAfterTheSkinGoesAndTheTabReopens()
    {
        using var game = new EventHubGame();
        // For a skin item the id is the hero and the value the skin, matching the ownership of
        // skin 3 added to hero 1 below.
        var skin = new Item(TypeResources.Skin, 1, 3);
        // The tier's id is 4 while its place is 0, so the checks on rewardedIds and overrideItem
        // show that ids are stored.
        DynamicDataLoader.Instance.Events!.eventSpendData =
            [new() { id = 0, data = [new() { id = 4, require = 1f, allItem = [skin, _soul10], overrideItem = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 77) }] }];
        EventHubGame.Schedule(K.EventSpend);
        var record = EventHubGame.Account.dataEventSpend;
        (record.packCurrent, record.currentMoney) = (0, 1f);
        var profile = Game.App.GameManager.Current.dataPlayerCreated!;
        // Ownership must be in place before the hub opens, since the tier chooses the override
        // when its row is built.
        profile.dataSkinHeroes.GetDataSkinHero(1).ownedSkinsId.Add(3);
        var wallet = Game.App.GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();

        var hub = game.Open();
        hub.OnClickTab(K.EventSpend);
        var tab = Assert.IsType<ControlTabLimitedEventSpend>(hub.Tabs[K.EventSpend]);
        var tier = tab.allSpendStep[0];
        Assert.True(tier.isOverride);
        tier.Claim();
        tier.Claim();
        // With the skin gone, ownership no longer calls for the override. Only the id kept in the
        // record's overrideItem can make the reopened tab show it.
        profile.dataSkinHeroes.GetDataSkinHero(1).ownedSkinsId.Remove(3);
        game.Close();
        hub = game.Open();
        hub.OnClickTab(K.EventSpend);
        tier = Assert.IsType<ControlTabLimitedEventSpend>(hub.Tabs[K.EventSpend]).allSpendStep[0];

        // The 77 soul replaces the skin and the tier's other reward of 10 is still paid; the
        // second claim adds nothing.
        Assert.Equal(soul + 77 + 10, wallet.GetResourceSoul());
        Assert.Equal([4], record.overrideItem);
        Assert.Equal([4], record.rewardedIds);
        Assert.True(tier.isOverride);
        // The override takes the skin's place in the list and leaves the other reward where it
        // was.
        Assert.Equal([77L, 10L], tier.group.allItem.Select(i => i.value));
        Assert.True(tier.tick.Visible);
        Assert.False(tier.buttonClaim.Visible);
    }

    // Watched to the end it grants and counts; skipped or with no video ready, nothing moves and the button stays.
    [Theory]
    [InlineData(true, Game.Services.Ads.AdsAnswer.Watch, 1)]
    [InlineData(true, Game.Services.Ads.AdsAnswer.Skip, 0)]
    [InlineData(false, Game.Services.Ads.AdsAnswer.Watch, 0)]
    public void TheVideoBundleGrantsOnlyAVideoWatchedToTheEnd(bool ready, Game.Services.Ads.AdsAnswer answer, int counted)
    {
        using var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.listEventSaleBundlePack = [new() { id = 0, packList = [new() { id = 0, maxBuy = 1, rewards = [_soul10] }] }];
        EventHubGame.Schedule(K.EventSaleBundle);
        EventHubGame.Account.dataEventSaleBundle.idpack = 0;
        // The cast reaches the local ad source, whose answer decides how the video ends.
        var ads = (Game.Services.AdvertisementService)Game.Services.AdvertisementManager.Instance;
        ads.Local!.Answer = answer;
        // Without this loading step no video is available, which is the case where a click must do
        // nothing even though the answer is Watch.
        if (ready)
        {
            ads.LoadAds();
            game.Menu.Game.RunUntil(() => Game.Services.AdsManager.HaveAds, 300, "a video ready");
        }
        var wallet = Game.App.GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();
        var panel = Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Events.QKPLimitedEvent>();
        panel.OpenTab(K.EventSaleBundle, isKeepParent: true);
        game.Menu.Settle();
        var bundle = Assert.IsType<PanelEventSaleBundle>(panel.panelEvent[K.EventSaleBundle].Content);
        var element = bundle.listSaleElement[0];
        Assert.True(element.btnWatch.Visible);

        element.ClickWatchItem();
        // The video plays over several frames, so its result is known only after the game has run
        // on.
        game.Menu.Game.RunFrames(120);
        // The second click checks the limit of one: after a watched video it must not grant again.
        // In the other two cases it is a second try that must also give nothing.
        element.ClickWatchItem();
        game.Menu.Game.RunFrames(120);

        Assert.Equal(counted, EventHubGame.Account.dataEventSaleBundle.GetNumberBuy(0));
        Assert.Equal(soul + (counted * 10), wallet.GetResourceSoul());
        // A counted view swaps the watch button for the sold-out mark; otherwise the button stays
        // for another try.
        Assert.Equal(counted == 0, element.btnWatch.Visible);
        Assert.Equal(counted == 1, element.soldOut.Visible);
    }

    /// <summary>
    /// Both tiers are reached, with ids 5 and 7 at places 0 and 1. Comparing places with the
    /// claimed ids would find neither claimed and leave the dot on.
    /// </summary>
    [Fact]
    public void EventSpendDotReadsTheClaimedTierIdsNotTheirPlaces()
    {
        using var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.eventSpendData =
            [new() { id = 0, data = [new() { id = 5, require = 1f, allItem = [_soul10] }, new() { id = 7, require = 1f, allItem = [_soul10] }] }];
        EventHubGame.Schedule(K.EventSpend);
        var record = EventHubGame.Account.dataEventSpend;
        (record.packCurrent, record.currentMoney, record.rewardedIds) = (0, 1f, [5, 7]);
        // Marks the event as already seen, so the answers below turn on unclaimed tiers alone.
        EventHubGame.Seen.wasNotiLimitedEventSpend = true;

        Assert.False(Game.Events.LimitedEventBadges.HoldsInHub(K.EventSpend, Game.App.GameManager.Current, EventHubGame.Account, EventHubGame.Seen, EventHubGame.Now));
        // Tier 7 becomes claimable again, which must light the dot.
        record.rewardedIds = [5];
        Assert.True(Game.Events.LimitedEventBadges.HoldsInHub(K.EventSpend, Game.App.GameManager.Current, EventHubGame.Account, EventHubGame.Seen, EventHubGame.Now));
    }

    // A spend while the record holds an older window starts the new one first; within the same window it adds up.
    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 12f)]
    public void EventSpendInANewWindowCountsForIt(bool olderWindow, float expected)
    {
        using var game = new EventHubGame();
        DynamicDataLoader.Instance.Events!.eventSpendData = [new() { id = 0, data = [new() { id = 0, require = 1f, allItem = [_soul10] }] }];
        EventHubGame.Schedule(K.EventSpend);
        var record = EventHubGame.Account.dataEventSpend;
        // Keeps the scheduled window before it may be replaced below, to compare with at the end.
        var server = record.timeEvent;
        if (olderWindow)
        {
            // A window from the past makes the record stale, so its 7 dollars and claimed tier
            // belong to an earlier event.
            record.timeEvent = new TimeEvent("20200101000000", "20200108000000");
        }
        record.currentMoney = 7f;
        record.rewardedIds = [0];

        // Posts the spend as an event, so the listener that feeds the record is tested too, with
        // no tab open to refresh the window first.
        EventDispatcher.Instance.PostEvent(EventID.SpendMoney, null, 5f);

        // In the stale window the 7 is dropped before the 5 counts; in the current one they add up
        // to 12.
        Assert.Equal(expected, record.currentMoney);
        // Claimed tiers go with the old window, so the new event's tiers can be claimed again.
        Assert.Equal(olderWindow ? [] : [0], record.rewardedIds);
        Assert.Equal(server.timeStart, record.timeEvent.timeStart);
    }
}
