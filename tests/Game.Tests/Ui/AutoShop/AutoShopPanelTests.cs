/*
 * Opens the rent and auto-play shops and checks what a purchase does to the wallet, the saved
 * record and the panel's texts. Most tests run for both shops: the name "rent" or "auto" picks the
 * panel in Open and the record in Record, SetCount and Left. Cards are taken by index: 0 is paid
 * by video, 1 by soul and 2 by money. The helpers read the manager's current account and wallet,
 * so an AdsGame must be created before they are used.
 */
using Game.Economy;
using Game.Economy.Boosts;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ads;
using Game.Ui.AutoShop;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The rent and auto-play shops as a player meets them: the cards, their limits, the three ways to pay, the clocks.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoShopPanelTests
{
    private static DataAccount Account => AdsGame.Manager.dataAccount!;

    private static long Soul => AdsGame.Manager.Wallet.GetResourceSoul();

    /// <summary>
    /// A name other than "rent" opens the auto-play shop. The frames run here let the panel finish
    /// opening before a test reads its cards.
    /// </summary>
    private static TimeShopPanel Open(AdsGame ads, string shop)
    {
        var panel = (TimeShopPanel)FeaturePanels.Open(shop == "rent" ? RentShopFeature.Panel : AutoSystemShopFeature.Panel, isKeepParent: true)!;
        ads.Game.RunFrames(30);
        return panel;
    }

    /// <summary>
    /// Type 0 sets the video count and a different type the soul count, so it suits cards 0 and 1
    /// only. The discard lets each conditional assignment stand as a statement.
    /// </summary>
    private static void SetCount(string shop, int type, int count)
    {
        if (shop == "rent")
        {
            var rent = Account.dataRentShop;
            _ = type == 0 ? rent.countBoostVideo = count : rent.countBoostPlatium = count;
        }
        else
        {
            var auto = Account.dataAutoSystemShop;
            _ = type == 0 ? auto.countBoostVideo = count : auto.countBoostPlatinum = count;
        }
    }

    private static IBoughtTime Record(string shop) => shop == "rent" ? Account.dataRentShop : Account.dataAutoSystemShop;

    /// <summary>
    /// Seconds from the current server time to the record's end: 0 when nothing was bought,
    /// negative once the end has passed.
    /// </summary>
    private static double Left(string shop) => Record(shop).GetSecondsRemain(UtilityGame.CurrentTimeServerNowTimeZoneZero);

    [Theory]
    [InlineData("rent", 0, 3)]
    [InlineData("rent", 1, 2)]
    [InlineData("auto", 0, 3)]
    [InlineData("auto", 1, 2)]
    public void ACardAtItsDailyLimitShowsARedZeroAndSellsNothing(string shop, int type, int limit)
    {
        using var ads = new AdsGame();
        // Soul is added so that an empty wallet is not what stops the sale.
        AdsGame.Manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1000, "test", "0");
        // The count equals the limit, so 3 of 3 used leaves 0 and the card reads a red 0 followed
        // by "/3".
        SetCount(shop, type, limit);
        var card = Open(ads, shop).Cards[type];
        var soul = Soul;

        card.View.ButtonBuy.Click();
        ads.Game.RunFrames(10);

        Assert.Contains("<color=#ff0000>0</color>/" + limit, card.View.TextChance.Text, StringComparison.Ordinal);
        Assert.False(card.View.ButtonBuy.Enabled);
        Assert.Equal(soul, Soul);
        Assert.Equal(0, Left(shop));
    }

    [Fact]
    public void TheAutoPlayMoneyCardWithoutALimitShowsNoLimitText()
    {
        using var ads = new AdsGame();
        var card = Open(ads, "auto").Cards[2];

        Assert.False(card.View.TextChance.Visible);
        Assert.True(card.View.ButtonBuy.Enabled);
        Assert.False(card.IsLimitBuy);
    }

    [Theory]
    [InlineData("rent", 5400)]
    [InlineData("auto", 3600)]
    public void SoulBuysTheCardsTimeAtThePriceItShows(string shop, int seconds)
    {
        using var ads = new AdsGame();
        var panel = Open(ads, shop);
        var card = panel.Cards[1];
        var price = card.Row!.PriceItem.value;
        // Brings the wallet to the price plus 5, whatever it held before. With a price of 100 and
        // 20 held it adds 85, and the purchase leaves 5.
        AdsGame.Manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price - Soul + 5, "test", "0");

        card.View.ButtonBuy.Click();
        ads.Game.RunFrames(5);

        Assert.Equal(5, Soul);
        // The clock runs on during the frames, so up to two seconds may already be gone.
        Assert.InRange(Left(shop), seconds - 2, seconds);
        // Only the text's first word is compared, which keeps the check free of the rest of the
        // line.
        Assert.Contains(GetText(shop == "rent" ? "rent_shop_total_time" : "auto_mode_active").Split(' ')[0], panel.View.TextTimeStack.Text, StringComparison.Ordinal);
        Assert.True(panel.IsCountingTimeStack);
    }

    [Theory]
    [InlineData("rent")]
    [InlineData("auto")]
    public void SoulShortOpensTheSoulOfferAndSpendsNothing(string shop)
    {
        using var ads = new AdsGame();
        var card = Open(ads, shop).Cards[1];
        var held = Soul;
        // A new game may start with some soul; it is all taken away so that the card cannot be
        // afforded.
        if (held > 0)
        {
            AdsGame.Manager.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, held, "test", "0");
        }

        card.View.ButtonBuy.Click();
        ads.Game.RunFrames(30);

        Assert.Equal(0, Soul);
        Assert.Equal(0, Left(shop));
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
    }

    /// <summary>
    /// One row for each reason to refuse: a price far above what is held, a price of zero, and an
    /// item that is not a currency. The second value only names the case when the test fails.
    /// </summary>
    public static TheoryData<string, string, Item> CurrencyRefusals => new()
    {   // shop, why, price
        { "rent", "short of soul", new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1_000_000) },
        { "auto", "short of soul", new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1_000_000) },
        { "rent", "no price", new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 0) },
        { "auto", "not a currency", new Item(TypeResources.Materials, 2, 1) },
    };

    [Theory]
    [MemberData(nameof(CurrencyRefusals))]
    public void ARefusedCurrencyPurchaseSpendsNothingAndAddsNoTime(string shop, string why, Item price)
    {
        using var ads = new AdsGame();
        var soul = Soul;

        // The purchase is called without a panel, so the refusal has to come from the purchase
        // code itself and not from a disabled button.
        var bought = BoughtTimePurchases.BuyWithCurrency(AdsGame.Manager, shop == "rent" ? BoughtTimeShop.Rent : BoughtTimeShop.Auto, price, 3600, "test");

        Assert.False(bought.Success, why);
        Assert.Equal(soul, Soul);
        Assert.Equal(0, Left(shop));
        // A refused purchase must not use up one of the day's chances either.
        Assert.Equal(0, shop == "rent" ? Account.dataRentShop.countBoostPlatium : Account.dataAutoSystemShop.countBoostPlatinum);
    }

    [Fact]
    public void AWatchedVideoAddsTheVideoCardsTimeAndCountsIt()
    {
        using var ads = new AdsGame();
        var card = Open(ads, "auto").Cards[0];
        ads.Game.RunUntil(() => Game.Services.AdsManager.HaveAds, 200, "a video ready");

        card.View.ButtonBuy.Click();
        // The saved count changes once the video has been credited, which makes it the sign to
        // wait for.
        ads.Game.RunUntil(() => Account.dataAutoSystemShop.countBoostVideo == 1, 300, "the video watched");

        Assert.InRange(Left("auto"), card.Row!.Seconds - 5, card.Row.Seconds);
        Assert.True(AdsGame.Manager.AutoPlay.IsActiveAutoMode);
        // One of three chances is used, so the card shows 2 of 3, in another colour than the red
        // of a spent limit.
        Assert.Contains("<color=#3398A5>2</color>/3", card.View.TextChance.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void MoneyTimeOnTopOfAVideoBoostRunsAllOfItAtTheMoneyMultiplier()
    {
        using var ads = new AdsGame();
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // Two hours are left and the money mark is not set, so the panel starts with the x2 sign.
        Account.dataRentShop.timeStack = EndTimes.Format(now.AddHours(2));
        var panel = (QKPRentShop)Open(ads, "rent");
        Assert.True(panel.View.X2.Visible);

        // The time goes straight into the record with no store involved, and the test posts the
        // success event itself while the panel is open.
        BoughtTimePurchases.Add(AdsGame.Manager, BoughtTimeShop.Rent, Game.Data.TypeBuyBoost.Purchase, 86400);
        EventDispatcher.Instance.PostEvent(EventID.BuyBoostIAPSuccess);
        ads.Game.RunFrames(2);

        // The day is added to the two hours left: 86400 + 7200 = 93600 seconds. One flag covers
        // the whole sum, so the older two hours now run at the money multiplier too.
        Assert.InRange(Left("rent"), 86400 + 7200 - 5, 86400 + 7200);
        Assert.True(Account.dataRentShop.isBoostIAP);
        Assert.True(panel.View.X3.Visible && !panel.View.X2.Visible);
        Assert.Equal(RentBoost.BOOST_IAP, RentBoost.Multiplier());
    }

    [Theory]
    [InlineData("rent")]
    [InlineData("auto")]
    public void TimeRunningOutWhileTheShopIsOpenShowsTheOfferAgainAndDropsTheMoneyMark(string shop)
    {
        using var ads = new AdsGame();
        // The end is near enough to pass during the test, yet far enough for the panel to open
        // while still counting.
        Record(shop).TimeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(2));
        // Both records are marked, whichever shop is tested; the check below reads only the mark
        // of the shop that was opened.
        Account.dataRentShop.isBoostIAP = true;
        Account.dataAutoSystemShop.isAutoByIap = true;
        var panel = Open(ads, shop);
        Assert.True(panel.IsCountingTimeStack);

        ads.Game.RunUntil(() => !panel.IsCountingTimeStack, 400, "the bought time to run out");

        Assert.Equal(GetText(shop == "rent" ? "rent_shop_cta" : "feature_auto_shop_unactive"), panel.View.TextTimeStack.Text);
        Assert.False(shop == "rent" ? Account.dataRentShop.isBoostIAP : Account.dataAutoSystemShop.isAutoByIap);
        Assert.False(panel.View.IconMultiply.Visible);
    }

    // Row 3 of the VIP table is the first whose perks make auto play free.
    [Theory]
    [InlineData(-1, "feature_auto_shop_unactive")]
    [InlineData(2, "feature_auto_shop_unactive")]
    [InlineData(3, "vip_perk_free_auto")]
    public void WithoutBoughtTimeTheAutoShopSaysWhetherTheVipLevelPlaysForFree(int vipRow, string key)
    {
        using var ads = new AdsGame();
        Game.Ui.Vip.VipScenes.SetLevel(Game.App.GameManager.Current, vipRow);

        var panel = Open(ads, "auto");

        // Row 2 and row 3 stand on either side of the limit, and -1 lies below the table's first
        // row.
        Assert.Equal(vipRow >= 3, AdsGame.Manager.IsVipFreeAutoSystem());
        Assert.Equal(GetText(key), panel.View.TextTimeStack.Text);
    }

    [Fact]
    public void OpeningTheRentShopClearsTheHomeBadgeAndShowsTheResetClock()
    {
        using var ads = new AdsGame();
        // Starting from 0 proves that opening the shop writes the 1. The listener is registered
        // before the opening, so it hears the one event posted then.
        AdsGame.Manager.Prefs.SetInt(RecordKeys.NotificationBoostShop, 0);
        var heard = 0;
        EventDispatcher.Instance.RegisterListener(EventID.NotificationBoostShop, (_, _) => heard++);

        var panel = Open(ads, "rent");

        Assert.Equal(1, AdsGame.Manager.Prefs.GetInt(RecordKeys.NotificationBoostShop, 0));
        Assert.Equal(1, heard);
        Assert.InRange(panel.timeNewDay, 1, TimeShopPanel.DaySeconds);
        // The expected text is built from the panel's own remaining seconds, so both show the same
        // moment.
        Assert.Contains(BoughtTimeTexts.Clock(panel.timeNewDay), panel.View.TextTimeResetChance.Text, StringComparison.Ordinal);
    }

    private static string GetText(string key) => Localize.GetLocalizedString(key);
}
