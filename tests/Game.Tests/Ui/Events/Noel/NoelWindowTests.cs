/*
 * Plays the winter event window the way a player does, over the older main menu with the season
 * scheduled. Each test starts its own EventHubGame, and all but the restart test's second game
 * reach the window through Open, which clicks the menu's button. Page then brings one tab to the
 * front, and the tests click its buttons and compare the page with the wallet, the profile and the
 * event record. Opening, closing and spinning take effect over later frames, so the tests let the
 * menu settle or run until a condition holds before they check.
 */
using Game.App;
using Game.Events.Noel;
using Game.Foundation;
using Game.Quests;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Noel;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Ui.Events.Noel;

/// <summary>The winter window over the older menu with the season running: its button, pages, dots, countdown and a paid spin.</summary>
[Collection(SceneCollection.Name)]
public sealed class NoelWindowTests
{
    /// <summary>
    /// The season is scheduled before the menu is asked to show its button, since the button
    /// depends on it. Settle lets the opening finish before the window is looked up.
    /// </summary>
    private static ControlUIEventNoel Open(EventHubGame game)
    {
        EventHubGame.Schedule(K.Noel);
        var menu = OlderMainMenuGame.Menu;
        menu.controlShowButtonMain.TryShowButtonNoel();
        var button = menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.Noel)!;
        Assert.True(button.IsVisibleInTree);
        button.Click();
        game.Menu.Settle();
        return menu.controlsUI.Window<ControlUIEventNoel>(TypeWindowInMainMenu.NoelEvent)!;
    }

    /// <summary>
    /// Focus comes first because a page is only made when its tab is first shown; before that, Page
    /// gives null.
    /// </summary>
    private static T Page<T>(ControlUIEventNoel window, UiTabNoel kind) where T : NoelPage
    {
        window.controlUiTab.Focus(kind);
        return Assert.IsType<T>(window.controlUiTab.Page(kind));
    }

    private static long Coins => GameManager.Current.Wallet.GetResourceEventCoin();

    private static void SetCoins(long coins) => EventHubGame.SetEventCoins(coins);

    [Fact]
    public void TheButtonOpensTheWindowOnItsFirstPageAndOtherPagesShowTheDimmedBacking()
    {
        using var game = new EventHubGame();
        var window = Open(game);

        Assert.True(window.IsOpened);
        Assert.IsType<TabSummary>(window.controlUiTab.Page(UiTabNoel.Summary));
        // The shop has not been visited yet, so it has no page. Its first visit is through the
        // summary's own button below.
        Assert.Null(window.controlUiTab.Page(UiTabNoel.Shop));
        Assert.False(window.controlUiTab.fadeBG!.Visible);

        var summary = Assert.IsType<TabSummary>(window.controlUiTab.Page(UiTabNoel.Summary));
        summary.EventShopOnclick();
        Assert.IsType<TabShopEvent>(window.controlUiTab.Page(UiTabNoel.Shop));
        Assert.True(window.controlUiTab.fadeBG.Visible);
        ((UITabNoel)window.controlUiTab.allTabButton[0]).button.Click();
        Assert.False(window.controlUiTab.fadeBG.Visible);
        Assert.True(summary.Root.Visible);
        game.Menu.Game.AssertNoErrors();
    }

    [Fact]
    public void ADayRollOverWhileTheWinterQuestsAreShownRenewsThemOnThePage()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var page = Page<TabQuestEvent>(window, UiTabNoel.Quest);
        var quests = GameManager.Current.questManager;
        // This keeps hold of the old list itself, so that the check after the roll-over can tell a
        // new list from the same one cleared.
        var yesterday = quests.UserDataQuest(DailyQuestType.Noel)!.allQuestState;
        Assert.NotEmpty(yesterday);
        // The progress is set far up so that the claim goes through and the page has a claimed row
        // to lose.
        yesterday[0].value = 9999;
        quests.ClaimQuest(DailyQuestType.Noel, yesterday[0].id);
        page.ViewQuests();
        Assert.Contains(page.questItems, c => c.questState is { wasClaim: true });

        // Moving the last login back a day makes CheckNewDay see a new day without touching the
        // clock.
        GameManager.Current.dataPlayerCreated!.lastTimeLogin = new TimeInGame(EventHubGame.Now.AddDays(-1));
        GameManager.Current.managerFeatureMain.CheckNewDay();

        var today = quests.UserDataQuest(DailyQuestType.Noel)!.allQuestState;
        Assert.NotSame(yesterday, today);
        Assert.All(today, s => Assert.False(s.wasClaim || s.value > 0));
        // Hidden cells are left out, since the page may keep more cells than it shows.
        var shown = page.questItems.Where(c => c.View.Root.Visible).Select(c => c.questState).ToList();
        Assert.Equal(today.Count, shown.Count);
        // The visible rows must hold the new state objects; rows still bound to yesterday's list
        // would fail here even with equal values.
        Assert.All(shown, s => Assert.Contains(s, today));
    }

    [Fact]
    public void EveryPageIsMadeOnceAndKept()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var made = new List<object>();
        foreach (var kind in Enum.GetValues<UiTabNoel>())
        {
            window.controlUiTab.Focus(kind);
            made.Add(window.controlUiTab.Page(kind)!);
        }
        // A second round over the tabs would show up any page that is built again instead of
        // reused.
        foreach (var kind in Enum.GetValues<UiTabNoel>())
        {
            window.controlUiTab.Focus(kind);
        }

        Assert.Equal(8, made.Distinct().Count());
        Assert.Equal(made, Enum.GetValues<UiTabNoel>().Select(k => (object)window.controlUiTab.Page(k)!));
        game.Menu.Game.AssertNoErrors();
    }

    [Fact]
    public void TheCountdownShowsHoursPastADayAndClosesTheWindowAtNothingLeft()
    {
        using var game = new EventHubGame();
        var window = Open(game);

        // Two whole days and five seconds must read as 48 hours, not wrap round to 00:00:05.
        window.CountDownTime(TimeSpan.FromHours(48) + TimeSpan.FromSeconds(5));
        Assert.Equal("48:00:05", window.timeTextRemainingOnPanel.Text);
        window.CountDownTime(TimeSpan.Zero);
        game.Menu.Settle();

        Assert.False(window.IsOpened);
    }

    [Fact]
    public void OpeningSetsTheDaysSeenFlagOnceAndTheMenuDotFollows()
    {
        using var game = new EventHubGame();
        Assert.False(EventHubGame.Seen.wasNotiLimitedEventNoel);
        var window = Open(game);
        Assert.True(EventHubGame.Seen.wasNotiLimitedEventNoel);
        window.Close();
        game.Menu.Settle();

        // The flag is cleared by hand so that the second opening, this time straight through the
        // menu's window switch, has to set it again.
        EventHubGame.Seen.wasNotiLimitedEventNoel = false;
        OlderMenuClicks.Replace(TypeWindowInMainMenu.NoelEvent);
        game.Menu.Settle();

        Assert.True(EventHubGame.Seen.wasNotiLimitedEventNoel);
    }

    [Fact]
    public void TheDaysSeenFlagHoldsAcrossARestart()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        window.Close();
        game.Menu.Settle();
        // The first game is closed before a second one starts on the same save folder, so the flag
        // can only come from what was saved.
        game.Menu.Dispose();

        using var again = new OlderMainMenuGame(game.Folder.Path, clock: ManualClock.FollowingTheDevicesNoon());
        Assert.True(EventHubGame.Seen.wasNotiLimitedEventNoel);
    }

    [Fact]
    public void EachTabDotFollowsItsOwnRule()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var record = EventHubGame.Account.dataEventNoel;
        // The tab buttons are indexed by the enum's value, so the order of the buttons and of
        // UiTabNoel must agree.
        bool Dot(UiTabNoel kind) => ((UITabNoel)window.controlUiTab.allTabButton[(int)kind]).notiObj!.Visible;
        record.currentMoney = 0f;
        record.moneyBankLastReceive = 0f;
        window.TryShowNoti();
        Assert.False(Dot(UiTabNoel.Bank) || Dot(UiTabNoel.AccumulateSpend) || Dot(UiTabNoel.Chest));

        // A spend of 1000 with nothing claimed lights both the bank and the spend dots; the single
        // key below lights the chest's.
        record.currentMoney = 1000f;
        GameManager.Current.Wallet.AddResource(TypeResources.KeyItem, NoelBadges.ChestKeyId, 1, "test", "");
        window.TryShowNoti();
        Assert.True(Dot(UiTabNoel.Bank) && Dot(UiTabNoel.AccumulateSpend) && Dot(UiTabNoel.Chest));

        // A step already claimed never lights the spend dot, whatever the spend.
        record.rewardedListSpend = [.. ControlUIEventNoel.Data.spendDataEvent.Select(s => s.id)];
        // The last claim is set to the converted spend, not to currentMoney, because the bank
        // compares against the converted amount.
        record.moneyBankLastReceive = NoelBank.ConvertedSpend(GameManager.Current, record, ControlUIEventNoel.Data.spendDataEvent);
        window.TryShowNoti();
        Assert.False(Dot(UiTabNoel.Bank) || Dot(UiTabNoel.AccumulateSpend));
        // The quest dot is compared with its rule's own answer, as this test does not set up any
        // quest progress.
        Assert.Equal(NoelBadges.Quest(GameManager.Current), Dot(UiTabNoel.Quest));
    }

    [Fact]
    public void TheBankClaimsWhatTheTiersEarnedOnceAndThenWaitsForMoreSpend()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var record = EventHubGame.Account.dataEventNoel;
        record.currentMoney = 1500f;
        record.moneyBankLastReceive = 0f;
        SetCoins(0);
        var bank = Page<TabBank>(window, UiTabNoel.Bank);
        bank.Refresh();
        // The amount due is worked out from the same converted spend and tiers as the page uses,
        // with the last claim at zero, so the whole reward is open.
        var due = NoelBank.GetRewardBySpendMoney(ControlUIEventNoel.Data.listBankData, NoelBank.ConvertedSpend(GameManager.Current, record, ControlUIEventNoel.Data.spendDataEvent));
        Assert.True(due > 0);
        Assert.Equal(due, bank.currentReward);
        Assert.True(bank.buttonClaim.Enabled);

        bank.buttonClaim.Click();

        Assert.Equal(due, Coins);
        Assert.Equal(0, bank.currentReward);
        Assert.False(bank.buttonClaim.Enabled);
        // The second click must pay nothing: the first claim moved the last claim up to the
        // present spend.
        bank.buttonClaim.Click();
        Assert.Equal(due, Coins);
    }

    [Fact]
    public void TheShopSellsAOnceOnlyRowOnceAndCountsALimitedRowUntilItIsSoldOut()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var shop = Page<TabShopEvent>(window, UiTabNoel.Shop);
        var profile = GameManager.Current.dataPlayerCreated!;
        var rows = ControlUIEventNoel.Data.shopData;
        // Cells and shop rows share their order, so an index found in the data picks the matching
        // cell.
        var pet = shop.cells[rows.FindIndex(r => r.reward.type == TypeResources.PetSupport)];
        var limited = shop.cells[rows.FindIndex(r => !NoelShop.IsOnceOnly(r.reward))];
        // An owned pet could not be bought, so it is taken away and the cell redrawn before the
        // purchase.
        profile.ownedPetSupport.Remove(pet.Reward.id);
        pet.Refresh();
        SetCoins(1_000_000);

        pet.buyButton.Click();
        Assert.Contains(pet.Reward.id, profile.ownedPetSupport);
        Assert.True(pet.tickObj.Visible);
        Assert.False(pet.buyButton.Visible);

        // Buying up to maxBuyTimes uses up the limit, and the text then counts the purchases left:
        // 0 of the maximum.
        for (var i = 0; i < limited.data.maxBuyTimes; i++)
        {
            limited.buyButton.Click();
        }
        Assert.Equal("0/" + limited.data.maxBuyTimes, limited.txtBuyCount.Text);
        Assert.False(limited.buyButton.Visible);
        Assert.True(limited.tickObj.Visible);
        var spent = 1_000_000 - Coins;
        // The button is hidden by now, so the handler is called directly to show that the limit
        // also holds there and no coins are taken.
        limited.OnClickBuyItem();
        Assert.Equal(spent, 1_000_000 - Coins);

        // A new season clears the limits.
        EventHubGame.Account.dataEventNoel.ClearData(GameManager.Current.Wallet, profile);
        // ClearData empties the buy counts but does not redraw the page, so the cell needs its own
        // refresh.
        limited.Refresh();
        Assert.True(limited.buyButton.Visible);
    }

    [Fact]
    public void TheChestOpensOneOrTenOnTheWinterKeysAndThePopupShowsWhatTheyGave()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var chest = Page<TabChest>(window, UiTabNoel.Chest);
        var wallet = GameManager.Current.Wallet;
        Assert.Equal(0, chest.totalKey.count);
        Assert.NotNull(Game.Economy.Chest.ChestOpening.Chest(GameManager.Current, chest.idChest));
        // Nine keys are one short of a multiple opening: the single button works and the other
        // does not. One more key turns it on.
        wallet.AddResource(TypeResources.KeyItem, NoelBadges.ChestKeyId, 9, "test", "");
        chest.Refresh();
        Assert.Equal(("x9", true, false), (chest.keyNumberText.Text, chest.buttonOpenSingle.Enabled, chest.buttonOpenMulti.Enabled));
        wallet.AddResource(TypeResources.KeyItem, NoelBadges.ChestKeyId, 1, "test", "");
        chest.Refresh();
        Assert.True(chest.buttonOpenMulti.Enabled);

        chest.buttonOpenMulti.Click();

        Assert.Equal(("x0", false, false), (chest.keyNumberText.Text, chest.buttonOpenSingle.Enabled, chest.buttonOpenMulti.Enabled));
        var popup = Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Chest.QKPopupOpenChest>();
        // The keys are spent at the click, but the popup opens some frames later, so the test has
        // to wait for it.
        game.Menu.RunUntil(() => popup.IsOpened, "the opened chest's rewards");
        Assert.Equal(TabChest.Multi, popup.Rewards.Count);
        // A used-up key entry may stay in the wallet's list with a count of zero, so only entries
        // above zero count as keys left.
        Assert.DoesNotContain(wallet.GetResourceKey(), k => k.idItem == NoelBadges.ChestKeyId && k.count > 0);
        game.Menu.Game.AssertNoErrors();
    }

    [Fact]
    public void ASpinIsPaidBeforeTheLightRunsAndItsPrizeIsGrantedOnceASecondAfterItStops()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        var spin = Page<TabSpin>(window, UiTabNoel.Spin);
        // The spin waits for the server's day, because that day decides whether the spin count and
        // its price start again.
        game.Menu.RunUntil(() => spin.dayChecked, "the server's day");
        // With 100 coins and a first price of 50, exactly 50 must be left right after the click.
        SetCoins(100);
        spin.RefreshSpin();
        Assert.Equal(50, spin.priceCoin);
        var profile = GameManager.Current.dataPlayerCreated!;
        // The costume and the pet are taken away first, since drawing an owned one pays coins
        // instead of counting as new.
        profile.dataSkinHeroes.GetDataSkinHero(0).ownedSkinsId.Remove(3);
        profile.ownedPetSupport.Remove(2);
        var granted = new List<ItemDataPost>();
        // Every reward shown is collected, so the test can tell when it came and that it came
        // once. The listener is released when the test ends.
        using var _ = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, post) =>
        {
            if (post is ItemDataPost shown)
            {
                granted.Add(shown);
            }
        });

        spin.btnRotate.Click();

        Assert.Equal(50, Coins);
        Assert.True(window.isSpinning);
        Assert.False(window.CanClose);
        Assert.False(spin.btnRotate.Enabled);
        // Closing is refused while the light runs; otherwise the window would go away with a paid
        // prize still to come.
        window.Close();
        Assert.True(window.IsOpened);
        game.Menu.RunUntil(() => !spin.spin.spinning, "the ring's stop");
        // The prize is drawn before the ring stops, so the light must end on the drawn slot, and
        // nothing is granted at that moment.
        Assert.Equal(spin.indexRandom, spin.spin.currentIndex);
        Assert.Empty(granted);
        // The extra 0.2 seconds carries the test just past the delay before the reward.
        game.Menu.RunSeconds(TabSpin.RewardDelay + 0.2f);

        var prize = Assert.Single(granted).data[0];
        // The granted prize is compared with the slot's own item, so what the ring showed and what
        // the player got must be the same.
        var drawn = spin.items[spin.indexRandom].dataResource.allItem[0];
        Assert.Equal((drawn.type, drawn.id, drawn.value), (prize.type, prize.id, prize.value));
        Assert.False(window.isSpinning);
        // One spin is now counted, so the next costs 2 x 50 = 100.
        Assert.Equal(100, spin.priceCoin);
        // Two more seconds give a second grant time to appear if there were one.
        game.Menu.RunSeconds(2f);
        Assert.Single(granted);
    }

    [Fact]
    public void ASpinWithoutTheServersTimeShowsTheDisconnectNoticeAndKeepsTheCount()
    {
        using var game = new EventHubGame();
        var window = Open(game);
        // Two spins counted make the next price 3 x 50 = 150, which shows below that the count was
        // kept.
        NoelSpin.NumberSpin = 2;
        // The server goes away before the spin page is first shown, so the page's request for the
        // day cannot succeed.
        game.Menu.Server!.Dispose();

        var spin = Page<TabSpin>(window, UiTabNoel.Spin);
        game.Menu.RunUntil(() => Game.Ui.Framework.PopupManager.Instance.IsNotificationOpening, "the disconnect notice");

        Assert.False(spin.dayChecked);
        Assert.Equal(150, spin.priceCoin);
    }
}
