/*
 * Tests the black market's rules directly on small hand-made tables with seeded random numbers,
 * and tests the panel by opening it in a running ShopGame and pressing its buttons. Both kinds of
 * test meet in the player's saved record, which holds the shelf's ids, the offers bought, the
 * refresh count and the reset stamp. Several tests write to that record and then call the panel's
 * Init or ShowNumberTimesReset so that the view follows the change. After an open, a click or a
 * close, the game has to settle before popups and cells are read. The game comes first in such a
 * test, because the managers and the wallet are reached through static access.
 */
using Game.App;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.BlackMarket;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The black market: the weighted draw, the daily reset, refresh prices and limits, and the shelf's purchases.</summary>
[Collection(SceneCollection.Name)]
public sealed class BlackMarketTests
{
    /// <summary>
    /// Ids start at 1 and follow the order of the arguments, so Table([3f], [1f]) gives row 1 the
    /// rates [3] and row 2 the rates [1]. The spread copies each array into the row's own
    /// collection.
    /// </summary>
    private static Dictionary<int, BlackMarketData> Table(params float[][] rates)
    {
        var table = new Dictionary<int, BlackMarketData>();
        for (var i = 0; i < rates.Length; i++)
        {
            table[i + 1] = new BlackMarketData { id = i + 1, rate = [.. rates[i]] };
        }
        return table;
    }

    /// <summary>
    /// Two rates let the only row be drawn twice. The exact list [1, 1] also shows that drawing
    /// ends when no weight is left, instead of repeating the row to fill more places.
    /// </summary>
    [Fact]
    public void ARowWhoseRatesAreOneOneFillsTwoPassesAndThenHasNoWeight()
    {
        var drawn = BlackMarketDraw.Draw(Table([1f, 1f]), new Random(3));

        Assert.Equal([1, 1], drawn);
    }

    /// <summary>
    /// Row 1 holds 3 of the total weight of 4, so it should lead in about 300 of 400 seeds. The
    /// standard deviation is about 8.7, which leaves the range 260 to 340 wide enough for chance
    /// but too narrow for an even split near 200. The seeds are fixed, so the count repeats from
    /// run to run.
    /// </summary>
    [Fact]
    public void RowsWeighingThreeAndOneBothComeAndTheFirstLeadsInAboutThreeOfFourSeeds()
    {
        var table = Table([3f], [1f]);
        var firstLeads = 0;
        for (var seed = 0; seed < 400; seed++)
        {
            var drawn = BlackMarketDraw.Draw(table, new Random(seed));
            // Sorting takes the order out of this check: each row has one rate, so each must come
            // exactly once whichever leads.
            Assert.Equal([1, 2], drawn.Order());
            firstLeads += drawn[0] == 1 ? 1 : 0;
        }

        Assert.InRange(firstLeads, 260, 340);
    }

    /// <summary>
    /// Row 1 gets as many heavy rates as the case says, while row 2 brings four tiny ones. Row 2
    /// still has weight when row 1 is used up, so the draw can go on, and a second id 1 in the case
    /// of length 1 would show that a spent row was drawn again.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void ARowAppearsAtMostAsOftenAsItHasRates(int length, int most)
    {
        var table = Table([.. Enumerable.Repeat(5f, length)], [0.001f, 0.001f, 0.001f, 0.001f]);
        for (var seed = 0; seed < 50; seed++)
        {
            Assert.InRange(BlackMarketDraw.Draw(table, new Random(seed)).Count(id => id == 1), 1, most);
        }
    }

    /// <summary>
    /// A row with one rate yields a single id and no filler for the later passes. The second half
    /// carries such gaps to the shelf, where a place without an offer must look empty and sell
    /// nothing.
    /// </summary>
    [Fact]
    public void WhenTheWeightsRunOutThePassAddsNothingAndItsCellShowsEmpty()
    {
        Assert.Equal([1], BlackMarketDraw.Draw(Table([1f]), new Random(1)));

        using var game = new ShopGame();
        var market = OpenMarket(game);
        var record = QKPBlackMarket.DataUser(GameManager.Current);
        // Sets up three cases side by side: place 0 keeps a real offer, place 1 holds an id meant
        // to match no row, and place 2 has no id at all because the list is only two long. Init
        // then has to rebuild the cells from this record.
        record.itemsEquipmentIdCurrent = [record.itemsEquipmentIdCurrent[0], 9999];
        market.Init();

        Assert.True(market.View.Equipment[0].View.Item.View.Root.Visible);
        var gone = market.View.Equipment[1];
        Assert.False(gone.View.Item.View.Root.Visible);
        Assert.False(gone.btnBuy.Visible || gone.btnIAP.Visible);
        Assert.False(market.View.Equipment[2].View.Item.View.Root.Visible);
        // The handler is called directly because both buttons are hidden; even so, the empty cell
        // must not enter anything in the list of bought offers.
        gone.OnClickBuy();
        Assert.Empty(record.itemsHaveBuy);
    }

    /// <summary>
    /// A stamp that can't be read as a time counts as a reset: the first read sets the refresh
    /// count to zero and empties the shelf. The second read must not add the notice again, which
    /// Assert.Single proves by demanding exactly one matching entry.
    /// </summary>
    [Fact]
    public void AnEmptyResetTimeIsClearedAtFirstReadAndMarkedOnce()
    {
        using var game = new ShopGame();
        var account = ShopGame.Manager.dataAccount!;
        var record = BlackMarketReset.Record(account);
        record.timeReset = "not a time";
        record.numberResetOnday = 2;
        record.itemsEquipmentIdCurrent = [1, 2];
        // The key is taken out first so that the entry found at the end comes from the calls under
        // test.
        account.listNotiChecked.Remove(DataBlackMarketUser.NoticeKey);

        BlackMarketReset.TimeLastReset(GameManager.Current, account);
        BlackMarketReset.TimeLastReset(GameManager.Current, account);

        Assert.Equal(0, record.numberResetOnday);
        Assert.Empty(record.itemsEquipmentIdCurrent);
        Assert.Single(account.listNotiChecked, DataBlackMarketUser.NoticeKey);
    }

    /// <summary>
    /// Fixes the order inside Clear: the notice is marked, then the event is raised, and only then
    /// is the shelf emptied. A listener that needs the old offers depends on this order.
    /// </summary>
    [Fact]
    public void TheResetsHearersSeeTheBadgesMarkAndStillTheOldShelf()
    {
        using var game = new ShopGame();
        var account = ShopGame.Manager.dataAccount!;
        var record = BlackMarketReset.Record(account);
        record.itemsEquipmentIdCurrent = [1, 2];
        account.listNotiChecked.Remove(DataBlackMarketUser.NoticeKey);
        (bool Marked, int Shelf)? heard = null;
        // The listener stores the count as a number at the moment of the event; a kept reference
        // to the list would show it already emptied. The using declaration ends the registration
        // with the test, so it does not hear later resets.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ResetBlackMarket,
            (_, _) => heard = (account.listNotiChecked.Contains(DataBlackMarketUser.NoticeKey), record.itemsEquipmentIdCurrent.Count));

        BlackMarketReset.Clear(GameManager.Current, account, new DateTime(2026, 12, 29, 0, 0, 1, DateTimeKind.Utc));

        // The tuple is null until the event arrives, so this also fails if Clear raises no event.
        Assert.Equal((true, 2), heard);
        Assert.Empty(record.itemsEquipmentIdCurrent);
    }

    /// <summary>
    /// The stamps read as year, month, day, hour, minute and second. In the first case only one
    /// second passes, but it crosses midnight, so a reset is due; in the second almost 24 hours
    /// pass within one date, so none is.
    /// </summary>
    [Theory]
    [InlineData("20261228235959", 2026, 12, 29, 0, 0, 0, true)]
    [InlineData("20261229000001", 2026, 12, 29, 23, 59, 59, false)]
    public void TheDailyResetComparesCalendarDates(string stamp, int y, int mo, int d, int h, int mi, int s, bool due)
    {
        using var game = new ShopGame();
        var account = ShopGame.Manager.dataAccount!;
        BlackMarketReset.Record(account).timeReset = stamp;

        Assert.Equal(due, BlackMarketReset.IsDue(GameManager.Current, account, new DateTime(y, mo, d, h, mi, s, DateTimeKind.Utc)));
    }

    [Fact]
    public void RefreshesPricedZeroFiftyAndHundredAreFreeThenPaidThenRefusedAtTheLimit()
    {
        using var game = new ShopGame();
        var tables = BlackMarketShelf.Tables(GameManager.Current);
        // Replaces the prices for member level 0 before CalculatorResetData reads them. Three
        // prices mean three refreshes, the first of them free.
        tables.DataResetMarket[0] = new DataResetMarket { levelMember = 0, resetPrices = [Soul(0), Soul(50), Soul(100)] };
        var refresh = new BlackMarketRefresh();
        refresh.CalculatorResetData(GameManager.Current, 0);
        var record = new DataBlackMarketUser();
        ShopGame.SetResource(TypeResourcesValue.Soul, 200);
        Assert.True(refresh.IsFreeByTurn(record));

        // ToList runs the four refreshes at once and in order, and each tuple reads the balance
        // straight after its own refresh. From 200 the balance goes 200 - 0 = 200, 200 - 50 = 150
        // and 150 - 100 = 50; the fourth call meets the limit and takes nothing.
        var outcomes = Enumerable.Range(0, 4).Select(_ => (refresh.TryRefresh(record, ShopGame.Wallet, tables, new Random(1)), ShopGame.Wallet.GetResourceSoul())).ToList();

        Assert.Equal([(RefreshOutcome.Done, 200L), (RefreshOutcome.Done, 150L), (RefreshOutcome.Done, 50L), (RefreshOutcome.Limit, 50L)], outcomes);
        Assert.Equal(3, record.numberResetOnday);
        Assert.Equal(3, refresh.maxTimesRefresh);
        Assert.Single(game.TakeErrors(), e => e.Contains("refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two prices give a limit of two. The advert uses the first turn and TryRefresh the second, so
    /// the next advert is refused and the count stays at 2.
    /// </summary>
    [Fact]
    public void AnAdvertRefreshAndAPaidOneCountAgainstTheSameLimit()
    {
        using var game = new ShopGame();
        var tables = BlackMarketShelf.Tables(GameManager.Current);
        tables.DataResetMarket[0] = new DataResetMarket { levelMember = 0, resetPrices = [Soul(0), Soul(0)] };
        var refresh = new BlackMarketRefresh();
        refresh.CalculatorResetData(GameManager.Current, 0);
        var record = new DataBlackMarketUser();

        Assert.True(refresh.RefreshByAdvert(record, tables, new Random(1)));
        Assert.Equal(RefreshOutcome.Done, refresh.TryRefresh(record, ShopGame.Wallet, tables, new Random(1)));
        Assert.False(refresh.RefreshByAdvert(record, tables, new Random(1)));
        Assert.Equal(2, record.numberResetOnday);
    }

    [Theory]
    [InlineData(AdsAnswer.Watch, 1)]
    [InlineData(AdsAnswer.None, 0)]
    public void TheAdvertRefreshClosesAMessageStillUpBeforeItsVideo(AdsAnswer answer, int refreshed)
    {
        using var game = new ShopGame();
        ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = answer;
        // Loading comes after the answer is set, so the request for adverts is made under the
        // answer this case wants.
        AdvertisementManager.Instance.LoadAds();
        var market = OpenMarket(game);
        var before = QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday;
        market.View.MoreInfo.Click();
        game.Settle();
        Assert.Equal([Localize.GetLocalizedString("bm_description")], ShopGame.ShownPopups().Select(p => p.txtMessage.Text));

        // The advert button as the keyboard's Enter presses it: the message covers it from the pointer.
        market.View.FreeRefreshByAd.Click();
        game.Settle();

        var shown = ShopGame.ShownPopups().Select(p => p.txtMessage.Text).ToList();
        // With no advert the only message left is the one saying so; with a watched one there is
        // none. In both cases the description opened earlier must be gone, and the waiting count
        // of zero shows that it was not merely queued behind.
        Assert.Equal(answer == AdsAnswer.None ? [Localize.GetLocalizedString(AdsManager.NoAdsKey)] : [], shown);
        Assert.Equal(0, QKPanel.Get<QKPPopup>().WaitingCount);
        Assert.Equal(before + refreshed, QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday);
    }

    /// <summary>
    /// Level 77 is expected to have no row of prices. The limit then falls to zero, so even a fresh
    /// record that has used no refresh may not refresh, and the single error names the level.
    /// </summary>
    [Fact]
    public void ALevelWithoutPricesOffersNoRefreshAndLogsOnce()
    {
        using var game = new ShopGame();
        var refresh = new BlackMarketRefresh();

        refresh.CalculatorResetData(GameManager.Current, 77);

        Assert.Equal(0, refresh.maxTimesRefresh);
        Assert.False(refresh.CanRefresh(new DataBlackMarketUser()));
        Assert.Single(game.TakeErrors(), e => e.Contains("member level 77", StringComparison.Ordinal));
    }

    [Fact]
    public void BuyingTheSecondMaterialOfferMarksNineAndItStaysSoldAfterReopening()
    {
        using var game = new ShopGame();
        // Both currencies are stocked so that the purchase can't fail for want of money, whichever
        // of the two the offer asks for.
        ShopGame.SetResource(TypeResourcesValue.Gold, 1_000_000);
        ShopGame.SetResource(TypeResourcesValue.Soul, 10_000);
        var market = OpenMarket(game);
        var offer = market.lsMaterialData[1];
        var reward = BlackMarketPurchase.Reward(GameManager.Current, offer.dataItem!);
        // The amount held before buying is the base of the later check, since the bag may already
        // contain this item.
        var held = ShopGame.Wallet.GetCountItemByIdItem(reward.type, reward.id);

        market.View.Material[1].OnClickBuy();
        game.Settle();

        Assert.Equal([9], QKPBlackMarket.DataUser(GameManager.Current).itemsHaveBuy);
        Assert.Equal(held + reward.value, ShopGame.Wallet.GetCountItemByIdItem(reward.type, reward.id));
        market.Close();
        game.Settle();
        // Copies the ids before reopening; comparing the live list with itself would hide a shelf
        // redrawn in place.
        var shelf = QKPBlackMarket.DataUser(GameManager.Current).itemsMaterialIdCurrent.ToList();
        market.Open();
        game.Settle();
        Assert.Equal(shelf, QKPBlackMarket.DataUser(GameManager.Current).itemsMaterialIdCurrent);
        Assert.True(market.lsMaterialData[1].isBought);
        Assert.False(market.View.Material[1].btnBuy.Visible);
        Assert.Equal(ItemBlackMarketUI.SoldTint, market.View.Material[1].txtItemValue.Color);
    }

    /// <summary>
    /// Both games use the same folder, and the first is disposed at the end of its block before the
    /// second starts. The second can therefore know the count, the balance and the shelf only from
    /// what was saved.
    /// </summary>
    [Fact]
    public void ARefreshFromTheWindowIsCountedChargedAndKeptAfterARestart()
    {
        using var folder = TempFolder.Create();
        int count;
        long soul;
        List<int> shelf;
        using (var game = new ShopGame(folder))
        {
            ShopGame.SetResource(TypeResourcesValue.Soul, 10_000);
            var market = OpenMarket(game);
            var before = QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday;

            market.OnRefreshClick();
            game.Settle();

            count = QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday;
            Assert.Equal(before + 1, count);
            soul = ShopGame.Wallet.GetResourceSoul();
            // The ids are copied out of the first game's record, because the comparison takes
            // place after that game has ended.
            shelf = [.. QKPBlackMarket.DataUser(GameManager.Current).itemsEquipmentIdCurrent];
        }
        using (var again = new ShopGame(folder))
        {
            Assert.Equal(count, QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday);
            Assert.Equal(soul, ShopGame.Wallet.GetResourceSoul());
            Assert.Equal(shelf, QKPBlackMarket.DataUser(GameManager.Current).itemsEquipmentIdCurrent);
        }
    }

    [Fact]
    public void AGoldShortageShowsTheGoldMessageNotTheStaminaOne()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Gold, 0);
        var market = OpenMarket(game);
        // The pattern passes over cells without data, an offer or a price. First throws if the
        // shelf has no offer priced in gold, so the test can't pass without trying one.
        var cell = market.View.Material.First(c => c.data?.dataItem?.price is { id: (int)TypeResourcesValue.Gold });

        cell.OnClickBuy();
        game.Settle();

        Assert.Contains(ShopGame.ShownPopups(), p => p.txtMessage.Text == ShopTexts.Rich(UtilityGame.NotificationNotEnoughGold));
        Assert.Empty(QKPBlackMarket.DataUser(GameManager.Current).itemsHaveBuy);
    }

    [Fact]
    public void AtTheLimitTheRefreshButtonsAreOffAndTheCountReadsZeroLeftInRed()
    {
        using var game = new ShopGame();
        var market = OpenMarket(game);
        // Setting the count equal to the limit spares the test the refreshes themselves;
        // ShowNumberTimesReset then has to bring buttons and text into line.
        QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday = market.maxTimesRefresh;

        market.ShowNumberTimesReset();

        // A limit of zero would also turn the buttons off, so this makes sure that they are off
        // because the turns are used up.
        Assert.True(market.maxTimesRefresh > 0);
        Assert.False(market.View.RefreshByPlatinum.Enabled || market.View.FreeRefresh.Enabled || market.View.FreeRefreshByAd.Enabled);
        Assert.True(market.View.FreeRefresh.Visible);
        Assert.Equal(QKPBlackMarket.RefreshCountText(0, market.maxTimesRefresh), market.View.NumberRefresh.Text);
        Assert.Contains("<color=#", market.View.NumberRefresh.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheShopTabCountsAgainstThePanelsOwnLimit()
    {
        using var game = new ShopGame();
        var market = OpenMarket(game);
        QKPBlackMarket.DataUser(GameManager.Current).numberResetOnday = 1;
        market.Close();
        game.Open(TabShop.BlackMarket);

        var tab = ShopGame.Content<QKBlackMarket>();

        // The tab shows the turns used, whereas the panel's own text shows the turns left. With
        // one refresh used, a limit of 5 would read "1/5" here.
        Assert.Equal("1/" + market.maxTimesRefresh, tab.m_TimesRefresh.Text);
    }

    /// <summary>
    /// Opens the shared panel and lets the game settle, so callers may read its cells at once. It
    /// needs a ShopGame that is already running.
    /// </summary>
    private static QKPBlackMarket OpenMarket(ShopGame game)
    {
        var market = QKPanel.Get<QKPBlackMarket>();
        market.Open();
        game.Settle();
        return market;
    }

    private static Item Soul(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Soul, value);
}
