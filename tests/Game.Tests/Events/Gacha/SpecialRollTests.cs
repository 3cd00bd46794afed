/*
 * Tests the special roll through its rules (SpecialRules), its paid draw (SpecialPlay) and the
 * event tab. Open writes the rows and the record but leaves the hub closed, so a test can still
 * connect a server before Tab opens the page. On the page the player first strikes out two bundles
 * and confirms; after that, each draw asks the server for the time, then pays, shows its bundle
 * and shows the gift of any mark it passed. The StrikeOut and Draw helpers carry out those steps.
 * The tests change static game state, so they share the scene collection with the other scene
 * tests.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Gacha;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Net;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Gacha;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;
using TestSupport;
using Xunit;

namespace Game.Tests.Events.Gacha;

/// <summary>
/// The special roll: which bundle a draw may take, the strike-out, six draws to a cycle with its free reset and mark
/// gifts, and a draw that waits for the real local game server's time reply.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SpecialRollTests
{
    /// <summary>
    /// Price of each of the six draw rows that Open writes.
    /// </summary>
    private const int DrawPrice = 10;

    /// <summary>
    /// The strike-out counts as confirmed here, so the rows of Draws test only which bundle is
    /// chosen.
    /// </summary>
    private static UserDataEventSpecial Record(int numberRoll = 0, int[]? drawn = null, int[]? blocked = null) =>
        new() { numberRoll = numberRoll, idRollAlready = [.. drawn ?? []], idBlock = [.. blocked ?? []], isRemoved = true };

    /// <summary>
    /// The bundles weigh 1 each, so the draw number times the bundles left gives the point. With
    /// lock 3 on bundle 3, draw 3 has three bundles left and 0.99 * 3 = 2.97 lands on bundle 2; at
    /// draw 4 the lock is over and 0.99 * 4 = 3.96 lands on bundle 3. Struck out, drawn and locked
    /// bundles are left out together, and -1 means none remain.
    /// </summary>
    public static TheoryData<string, int[], int[], int[], int, float, int> Draws => new()
    {   // what, locks, drawn, struck out, draw number, uniform draw, bundle
        { "the first of equal weights", [0, 0, 0, 0], [], [], 1, 0f, 0 },
        { "struck out bundles are skipped", [0, 0, 0, 0], [], [0, 1], 1, 0f, 2 },
        { "drawn bundles are skipped", [0, 0, 0, 0], [2], [0, 1], 2, 0f, 3 },
        { "a lock 3 bundle is out of draw 3", [0, 0, 0, 3], [], [], 3, 0.99f, 2 },
        { "a lock 3 bundle is in at draw 4", [0, 0, 0, 3], [], [], 4, 0.99f, 3 },
        { "only struck out and drawn left: refused", [0, 0, 0, 0], [2, 3], [0, 1], 3, 0.5f, -1 },
        { "only locked left: refused", [0, 0, 0, 3], [0, 1], [2], 3, 0.5f, -1 },
    };

    [Theory, MemberData(nameof(Draws))]
    public void TheDrawWeighsOnlyWhatTheCycleMayStillGive(string what, int[] locks, int[] drawn, int[] blocked, int draw, float uniform, int bundle)
    {
        var bundles = locks.Select((l, i) => new EventSpecialData { id = i, rate = 1f, lockTurn = l }).ToList();

        Assert.True(bundle == SpecialRules.Draw(bundles, Record(draw - 1, drawn, blocked), draw, uniform), what);
    }

    /// <summary>
    /// The marks stand at 1 to 5 draws and pay 40 to 200 souls. Four draws pay marks 0 to 3, 40 +
    /// 80 + 120 + 160 = 400. Six draws pay no more than five would, as there is no sixth mark.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new int[0])]
    [InlineData(1, new[] { 0 }, new[] { 40 })]
    [InlineData(4, new[] { 0, 1, 2, 3 }, new[] { 40, 80, 120, 160 })]
    [InlineData(6, new[] { 0, 1, 2, 3, 4 }, new[] { 40, 80, 120, 160, 200 })]
    public void EveryMarkTheDrawCountPassedIsPaidOnce(int draws, int[] paidIds, int[] souls)
    {
        using var game = Open(coins: 0);
        var record = EventHubGame.Account.dataEventSpecial;
        // Sets the count directly instead of drawing, so several marks come due in a single call.
        record.numberRoll = draws;
        var marks = SpecialRules.Marks(GameManager.Current, DynamicDataLoader.EventData, SpecialTabBuilder.Marks);
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        var paid = SpecialRules.PayMarks(GameManager.Current, marks, record);
        // The second call finds the marks already in idClaim, so it must return nothing and add no
        // souls.
        var again = SpecialRules.PayMarks(GameManager.Current, marks, record);

        Assert.Equal(paidIds, record.idClaim);
        Assert.Equal(souls, paid.Select(static p => (int)p.bundleRoll[0].value));
        Assert.Empty(again);
        Assert.Equal(soul + souls.Sum(), GameManager.Current.Wallet.GetResourceSoul());
    }

    /// <summary>
    /// Each row fails for one reason only. The first has 9 coins against a price of 10; the others
    /// have 1000, so price cannot be what stops them.
    /// </summary>
    public static TheoryData<string, long, bool, bool> DrawRefusals => new()
    {   // what, red coins, strike-out fixed, a bag too full for the bundles
        { "short of coins", DrawPrice - 1, true, false },
        { "the strike-out is not fixed", 1000, false, false },
        { "the bundle does not fit the bag", 1000, true, true },
    };

    [Theory, MemberData(nameof(DrawRefusals))]
    public void ARefusedDrawSpendsNothingAndCountsNothing(string what, long coins, bool struck, bool fullBag)
    {
        using var game = Open(coins, record: r => { r.idBlock = [6, 7]; r.isRemoved = struck; });
        if (fullBag)
        {
            // The uniform draw of 0.5 chooses one bundle by weight, so the whole pack is changed
            // to materials and the outcome does not depend on which one is chosen.
            foreach (var bundle in DynamicDataLoader.Instance.Events!.listEventSpecial![0].packList)
            {
                bundle.bundleRoll = [new Item(TypeResources.Materials, 1, 1)];
            }
            global::Game.Tests.Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }
        var row = SpecialRules.Rolls(GameManager.Current, DynamicDataLoader.EventData)[0];

        var paid = new SpecialPlay(GameManager.Current).Draw(DynamicDataLoader.EventData, row, 0.5f, out var index);

        Assert.False(paid.Success, what);
        Assert.Equal(-1, index);
        Assert.Equal(coins, Red);
        Assert.Equal(0, EventHubGame.Account.dataEventSpecial.numberRoll);
        Assert.Empty(EventHubGame.Account.dataEventSpecial.idRollAlready);
    }

    /// <summary>
    /// A mark is claimed only when its gift has been delivered. If it were marked as claimed while
    /// the bag was full, the player would lose the gift, so the same call must succeed once there
    /// is room.
    /// </summary>
    [Fact]
    public void AMarkTheBagCannotTakeStaysUnpaidUntilItFits()
    {
        using var game = Open(coins: 0);
        var record = EventHubGame.Account.dataEventSpecial;
        // One draw passes only mark 0, the one whose gift is replaced by a material below.
        record.numberRoll = 1;
        DynamicDataLoader.Instance.Events!.listEventSpecialAccumulate![0].packList[0].bundleRoll = [new Item(TypeResources.Materials, 1, 1)];
        var marks = SpecialRules.Marks(GameManager.Current, DynamicDataLoader.EventData, SpecialTabBuilder.Marks);
        global::Game.Tests.Economy.Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);

        Assert.Empty(SpecialRules.PayMarks(GameManager.Current, marks, record));
        Assert.Empty(record.idClaim);

        // Adds slots instead of emptying the bag, so free room is the only thing that differs
        // between the two calls.
        GameManager.Current.dataPlayerCreated!.slotInventoryUnlockFree += 10;
        Assert.Single(SpecialRules.PayMarks(GameManager.Current, marks, record));
        Assert.Equal([0], record.idClaim);
    }

    /// <summary>
    /// Prepares the game without opening the hub. It writes 8 bundles, of which two are struck out
    /// and six drawn; bundle i has rate i + 1 and pays 100 * (i + 1) gold. The number of reset rows
    /// is the reset limit, so resets: 0 leaves a finished cycle full. The caller must dispose the
    /// game.
    /// </summary>
    private static EventHubGame Open(long coins, int resets = 2, Action<UserDataEventSpecial>? record = null)
    {
        var game = new EventHubGame();
        var rows = DynamicDataLoader.Instance.Events!;
        rows.listEventSpecial = [new EventSpecialPackData
        {
            packList = [.. Enumerable.Range(0, 8).Select(i => new EventSpecialData
            {
                id = i,
                rate = i + 1f,
                bundleRoll = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100 * (i + 1))],
            })],
        }];
        rows.listEventSpecialRoll = [new EventSpecialRollPackData { packList = [.. Enumerable.Range(0, 6).Select(i => new EventSpecialRollData { id = i, price = Coins(DrawPrice) })] }];
        rows.listEventSpecialReset = [new EventSpecialResetPackData { packList = [.. Enumerable.Range(0, resets).Select(i => new EventSpecialResetData { id = i, price = Coins(30) })] }];
        // These ids run from 1 to 5 and are the draw counts at which the marks fall, while the
        // gift rows below run from 0 to 4.
        rows.listEventSpecialAccumulateNumber = [new EventSpecialAccumulateNumberPackData { packList = [.. Enumerable.Range(1, 5).Select(i => new EventSpecialAccumulateNumberData { id = i })] }];
        rows.listEventSpecialAccumulate = [new EventSpecialAccumulatePackData
        {
            packList = [.. Enumerable.Range(0, 5).Select(i => new EventSpecialAccumulateData { id = i, bundleRoll = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 40 * (i + 1))] })],
        }];
        EventHubGame.Schedule(LimitedEventType.EventSpecial);
        record?.Invoke(EventHubGame.Account.dataEventSpecial);
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, coins, "test", "");
        return game;
    }

    /// <summary>
    /// Opens the hub on the special tab. Records, coins and server settings should be in place
    /// first, as the page shows what it finds when it opens.
    /// </summary>
    private static ControlUITabLimitedEventSpecial Tab(EventHubGame game)
    {
        var hub = game.Open();
        hub.OnClickTab(LimitedEventType.EventSpecial);
        game.Menu.Settle();
        return (ControlUITabLimitedEventSpecial)hub.Tabs[LimitedEventType.EventSpecial];
    }

    private static Item Coins(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.CoinRed, value);

    private static long Red => GameManager.Current.Wallet.GetResourceCoinRed();

    /// <summary>
    /// Clicks each bundle and then confirms. A click on a bundle that is already struck out takes
    /// the strike back, so the ids must be distinct and not yet struck, and confirming needs two of
    /// them.
    /// </summary>
    private static void StrikeOut(ControlUITabLimitedEventSpecial tab, params int[] bundles)
    {
        foreach (var bundle in bundles)
        {
            tab.listRewardsItem[bundle].btnReward.Click();
        }
        tab.OnConfirmRemove();
    }

    /// <summary>
    /// Plays one successful draw until its windows are closed. It needs a running server that
    /// answers, a confirmed strike-out, enough coins and a bundle left to draw.
    /// </summary>
    private static void Draw(EventHubGame game, ControlUITabLimitedEventSpecial tab)
    {
        var drawn = EventHubGame.Account.dataEventSpecial.GetCountRoll();
        tab.btnRotate.button.Click();
        game.Menu.Game.RunUntilAnswered(() => !tab.isCheckingServer, "the server's time");
        // The sixth draw must still read as 6 here. The restart that sets the count back to 0
        // comes later, before this helper returns.
        Assert.Equal(drawn + 1, EventHubGame.Account.dataEventSpecial.GetCountRoll());
        // After the sixth draw of a cycle the button may rightly be off, as there may be no reset
        // left to start another.
        Assert.True(tab.btnRotate.button.Enabled || drawn == 5);
        var windows = global::Game.Tests.Ui.Older.OlderMainMenuGame.Menu.controlsUI;
        var bundle = windows.Window<RewardItems>(TypeWindowInMainMenu.ShowTenItems)!;
        // Being open is not enough: the window also has to allow closing before its bundle is
        // received.
        game.Menu.RunUntil(() => bundle.IsOpened && bundle.CanClose, "the bundle's window");
        bundle.Receive();
        game.Menu.Settle();
        Assert.False(bundle.IsOpened);
        // A mark the draw passed shows its gift next, in the reward window.
        var gift = windows.Window<RewardItems>(TypeWindowInMainMenu.ShowItems);
        // The window may not exist yet or may be closed when no mark was passed, and the pattern
        // covers both cases. The loop handles a window that opens again for a further gift.
        while (gift is { IsOpened: true })
        {
            game.Menu.RunUntil(() => gift.CanClose, "the mark's gift");
            gift.Receive();
            game.Menu.Settle();
        }
        Assert.True(EventHubGame.Hub.IsOpened);
    }

    /// <summary>
    /// The 120 coins would pay for two cycles. Six draws leave 60, which shows that the reset after
    /// the sixth draw did not take its price of 30.
    /// </summary>
    [Fact]
    public void SixDrawsTakeTheSixBundlesNotStruckOutThenTheCycleStartsAgainAndPaysTheMarksAgain()
    {
        // The server is declared before the game, so it is disposed after it and outlives the
        // client that talks to it.
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevicesNoon());
        using var game = Open(coins: 12 * DrawPrice);
        ServerClient.Start(game.Menu.Game, server.BaseAddress);
        // The tests that wait for the server's answer start the client and clear this flag before
        // opening the tab; the other tab tests do neither.
        UtilityGame.IS_TEST = false;
        var tab = Tab(game);
        var record = EventHubGame.Account.dataEventSpecial;
        // Run for records that do not have isfirstTime set. The tests that preset that flag along
        // with a confirmed strike-out do not call it.
        tab.UpdateFristTime();
        Assert.False(tab.objRollReset.Visible);
        Assert.False(tab.btnRotate.button.Enabled);

        StrikeOut(tab, 6, 7);
        Assert.True(tab.objRollReset.Visible);
        Assert.Equal(RewardsItemSpecial.StruckMark, tab.listRewardsItem[6].xvSprite.Text);
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        for (var i = 0; i < 5; i++)
        {
            Draw(game, tab);
        }
        Assert.Equal(5, record.numberRoll);
        // Checked after five draws, since the fifth passes the last mark and the sixth clears the
        // claims along with the rest of the cycle.
        Assert.Equal([0, 1, 2, 3, 4], record.idClaim);
        Draw(game, tab);

        Assert.Equal((0, 1), (record.numberRoll, record.numberReset));
        Assert.Empty(record.idRollAlready);
        Assert.Empty(record.idClaim);
        // The strike-out outlives the cycle: the drawn bundles and claimed marks are cleared, but
        // 6 and 7 stay out, so the next cycle needs no new choice.
        Assert.Equal([6, 7], record.idBlock);
        Assert.Equal(soul + (40 + 80 + 120 + 160 + 200), GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal("0/6", tab.textCountRotate.Text);
        Assert.Equal("1/2", tab.textCountReset.Text);
        Assert.Equal(6 * DrawPrice, Red);

        Draw(game, tab);
        Assert.DoesNotContain(record.idRollAlready[0], (int[])[6, 7]);
        // The seventh draw is the first of the new cycle, so it passes mark 0 and pays it a second
        // time.
        Assert.Equal([0], record.idClaim);
    }

    /// <summary>
    /// With no reset rows the finished cycle is not cleared, which lets the test read all six drawn
    /// ids from the record.
    /// </summary>
    [Fact]
    public void TheSixDrawsOfACycleAreSixDifferentBundles()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevicesNoon());
        using var game = Open(coins: 6 * DrawPrice, resets: 0);
        ServerClient.Start(game.Menu.Game, server.BaseAddress);
        UtilityGame.IS_TEST = false;
        var tab = Tab(game);
        tab.UpdateFristTime();
        StrikeOut(tab, 0, 3);
        var gold = GameManager.Current.Wallet.GetResourceGold();

        for (var i = 0; i < 6; i++)
        {
            Draw(game, tab);
        }

        // No resets: the full cycle stays, and both buttons are off.
        var record = EventHubGame.Account.dataEventSpecial;
        Assert.Equal([1, 2, 4, 5, 6, 7], record.idRollAlready.Order());
        // Bundle i pays 100 * (i + 1), so without 0 and 3 the six left pay (2 + 3 + 5 + 6 + 7 + 8)
        // * 100 = 3100 gold.
        Assert.Equal(gold + ((2 + 3 + 5 + 6 + 7 + 8) * 100), GameManager.Current.Wallet.GetResourceGold());
        Assert.False(tab.btnRotate.button.Enabled);
        Assert.False(tab.btnReset.button.Enabled);
        Assert.All(record.idRollAlready, i => Assert.Equal(RewardsItemSpecial.DrawnMark, tab.listRewardsItem[i].xvSprite.Text));
    }

    /// <summary>
    /// Follows the choice click by click: 1 alone cannot be confirmed, 2 makes the pair, 3 is
    /// refused as a third, a second click on 1 frees it, and then 3 is accepted, leaving 2 and 3.
    /// </summary>
    [Fact]
    public void AThirdStrikeOutIsRefusedAndOneIsNotEnoughToConfirm()
    {
        using var game = Open(coins: 0);
        var tab = Tab(game);
        tab.UpdateFristTime();
        var record = EventHubGame.Account.dataEventSpecial;

        tab.listRewardsItem[1].btnReward.Click();
        tab.OnConfirmRemove();
        Assert.False(record.isRemoved);
        Assert.Equal(Localize.GetLocalizedString("special_event_des_rule"), PopupManager.Instance.controlNotification!.txtDes.Text);
        // The rule notice is answered first, so the text checked after the next clicks belongs to
        // a new notice.
        PopupManager.Instance.controlNotification.ClickBtnYes();
        game.Menu.Settle();
        tab.listRewardsItem[2].btnReward.Click();
        tab.listRewardsItem[3].btnReward.Click();
        Assert.Equal(Localize.GetLocalizedString("special_event_max"), PopupManager.Instance.controlNotification!.txtDes.Text);
        tab.listRewardsItem[1].btnReward.Click();
        tab.listRewardsItem[3].btnReward.Click();

        Assert.Equal([2, 3], record.idBlock);
        Assert.False(tab.listRewardsItem[1].xvSprite.Visible);
    }

    [Fact]
    public void WithoutTheServersTimeADrawSaysSoAndSpendsNothing()
    {
        // The record already has its strike-out, so the draw button can be used at once.
        using var game = Open(coins: DrawPrice, record: r => { r.isfirstTime = true; r.isRemoved = true; r.idBlock = [0, 1]; });
        // Points the client at a local address where no game server was started, so the request
        // ends without a time.
        ServerClient.Start(game.Menu.Game, "http://127.0.0.1:9");
        UtilityGame.IS_TEST = false;
        var tab = Tab(game);

        tab.btnRotate.button.Click();
        // The wait must begin with the click. Without this check, the one below would also pass if
        // no request had been made.
        Assert.True(tab.isCheckingServer);
        game.Menu.Game.RunUntilAnswered(() => !tab.isCheckingServer, "the server's silence");
        game.Menu.Settle(5);

        Assert.Equal(Localize.GetLocalizedString("internet_required"), PopupManager.Instance.controlNotification!.txtDes.Text);
        Assert.Equal(DrawPrice, Red);
        Assert.Equal(0, EventHubGame.Account.dataEventSpecial.numberRoll);
    }

    /// <summary>
    /// No server is started, so the shop has to open without waiting for a reply.
    /// </summary>
    [Fact]
    public void ShortOfRedCoinsTheDrawOpensTheCoinShopWithTheSpecialPacks()
    {
        using var game = Open(coins: DrawPrice - 1, record: r => { r.isfirstTime = true; r.isRemoved = true; r.idBlock = [0, 1]; });
        var tab = Tab(game);
        // Written after the tab has opened but before the click, which is in time because the shop
        // reads its rows when it opens.
        DynamicDataLoader.Instance.Events!.listeventGrayGachaShop =
        [
            new EventGrayGachaDataShop { id = 0, reward = Coins(100), money_price = 0.99f, idStoreAndroid = "event.graygacha.shop.0" },
            new EventGrayGachaDataShop { id = 1, reward = Coins(300), money_price = 2.99f, idStoreAndroid = "event.graygacha.shop.1" },
            new EventGrayGachaDataShop { id = 2, reward = Coins(700), money_price = 4.99f, idStoreAndroid = "event.graygacha.shop.2" },
        ];

        Assert.True(tab.itemCoin.buyObj.Visible);
        tab.btnRotate.button.Click();
        game.Menu.Settle();

        var shop = global::Game.Tests.Ui.Older.OlderMainMenuGame.Menu.controlsUI.Window<ControlUIEventGrayGachaShop>(TypeWindowInMainMenu.EventGrayGachaShop)!;
        Assert.True(shop.IsOpened);
        // The second cell shows the third row, 700 coins, whereas the same window opened from the
        // gray gacha shows the second row there.
        Assert.Equal(700, shop.itemShop2.item!.value);
        Assert.False(tab.isCheckingServer);
        Assert.Equal(DrawPrice - 1, Red);
    }
}
