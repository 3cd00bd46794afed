/*
 * Opens chests from the chest tab by key, by price and by free turn, and checks that the wallet,
 * the opening window and the daily count agree. Menu starts a game holding 3 keys and added souls,
 * Tab shows the chest tab, and OpenAndWatch clicks a button and waits until the opening has
 * finished. Opening depends on the menu's game server, so one test runs without it to show that
 * nothing is taken. The last two tests check the free-turn rule and the countdown text directly,
 * with no chest opened.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Chest;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Chest;

/// <summary>The older chest tab and its opening window on the shipped chests, against the menu's own game server.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderChestTests
{
    private static GameManager Game => GameManager.Current;

    private static long Soul => Game.Wallet.GetResource(TypeResourcesValue.Soul);

    private static long Keys => Game.Wallet.GetCountItemByIdItem(TypeResources.KeyItem, 0);

    private static OlderMainMenuGame Menu(TempFolder folder, Action<GameManager>? setUp = null, bool serverRunning = true) => new(folder.Path, game =>
    {
        game.Wallet.AddResource(TypeResources.KeyItem, 0, 3, "test", "");
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1000, "test", "");
        setUp?.Invoke(game);
    }, serverRunning: serverRunning);

    private static TabUiChest Tab(OlderMainMenuGame menu)
    {
        var tab = ChestScenes.ShowAlone()!;
        menu.Settle();
        return tab;
    }

    private static ControlUIOpenChest Window => OlderMainMenuGame.Menu.controlsUI.Window<ControlUIOpenChest>(TypeWindowInMainMenu.PopupOpenChest)!;

    private static void OpenAndWatch(OlderMainMenuGame menu, Engine.Ui.Widgets.Button button)
    {
        button.Click();
        // The waits must stay in this order: the window's opening state is read only once the
        // window is the current one, and rewards are checked only after the opening is complete.
        menu.RunUntil(() => OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow == TypeWindowInMainMenu.PopupOpenChest, "the opening window");
        menu.RunUntil(() => Window.openChest.openComplete, "the chest's opening");
        menu.Settle();
    }

    [Fact]
    public void OneChestByKeyShowsWhatWasGrantedAndBooksTheQuestButNotTheOpeningCount()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var cell = Tab(menu).chestItems[0];
        Assert.True(cell.View.ButtonOpenOneByKey.Visible);
        var soul = Soul;
        var opened = Game.dataPlayerCreated!.countOpenChest;

        OpenAndWatch(menu, cell.View.ButtonOpenOneByKey);

        var window = Window;
        var shown = Assert.Single(window.dataOpen!.rewards);
        // One of the 3 keys is spent and no souls, and the cell's key label must follow to x2.
        Assert.Equal(2, Keys);
        Assert.Equal(soul, Soul);
        Assert.Equal(opened, Game.dataPlayerCreated!.countOpenChest);
        Assert.True(window.singleItemGroup.Visible);
        // The cell must hold the very reward object that the opening returned, so what is shown
        // cannot differ from what was granted.
        Assert.Same(shown, window.singleChestItem.View.Item.ItemData);
        Assert.True(window.singleChestItem.View.ItemBox.Visible);
        Assert.Equal("x2", cell.View.KeyNumber.Text);
        Assert.True(window.openChest.continueLabel.Visible);
    }

    [Fact]
    public void TenChestsForTheirPriceFillTenCellsWithTheTenGrantedRewards()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var cell = Tab(menu).chestItems[0];
        Assert.True(cell.View.ButtonOpenMultiByGem.Visible);
        var price = ChestOpeningRow().priceMulti.value;
        var soul = Soul;

        OpenAndWatch(menu, cell.View.ButtonOpenMultiByGem);

        var window = Window;
        Assert.Equal(soul - price, Soul);
        // Paying the price for ten leaves all 3 keys in place.
        Assert.Equal(3, Keys);
        Assert.Equal(10, window.dataOpen!.rewards.Count);
        Assert.True(window.multiItemGroup.Visible);
        Assert.False(window.singleItemGroup.Visible);
        for (var k = 0; k < 10; k++)
        {
            // Rewards fill the cells in the order they were granted, reward k in cell k.
            Assert.Same(window.dataOpen.rewards[k], window.multiChestItem[k].View.Item.ItemData);
        }
    }

    [Fact]
    public void WithoutTheServerNothingIsTakenAndTheInternetIsAskedFor()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, serverRunning: false);
        var cell = Tab(menu).chestItems[0];
        cell.View.ButtonOpenOneByKey.Click();
        // The click only starts the server check, so the test waits for it to end before deciding
        // that nothing was taken.
        menu.RunUntil(() => !cell.isCheckingServer, "the server check");
        menu.Settle();

        Assert.Equal(3, Keys);
        Assert.NotEqual(TypeWindowInMainMenu.PopupOpenChest, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        Assert.True(global::Game.Ui.Framework.PopupManager.Instance.IsNotificationOpening);
    }

    [Fact]
    public void AChestFirstShownStartsItsClockAndAFreeTurnTakesNoFeeAndCountsTheDay()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var tab = Tab(menu);
        var cell = tab.chestItems[0];
        Assert.False(cell.isFree);
        Assert.True(cell.View.TimeToFree.Visible);
        // Both 8:00:00 and 7:59:59 match, since a second may pass between the clock's start and
        // this reading.
        Assert.Matches(@"^Free in [78]:\d\d:\d\d$", cell.View.TimeToFree.Text);
        // From here the server and the game read noon, so the day this free turn counts cannot end during the run.
        menu.Server!.Clock.Set(ManualClock.DevicesNoon);
        global::Game.Net.ServerClockWriter.Store(ManualClock.DevicesNoon.UtcDateTime, hasServerTime: true);

        // The stored moment a whole free clock ago.
        var past = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(-ChestOpeningRow().freeTime - 5));
        GamePrefs.Store.SetString(UIItemChest.PrefKey(0), global::Game.Save.RecordJson.Serialize(past));
        // The tab has already worked out its times, so it must do so again to pick up the stored
        // moment and show the free button.
        tab.CalculatorTimeToFree();
        Assert.True(cell.View.ButtonFree.Visible);
        var (soul, keys) = (Soul, Keys);

        OpenAndWatch(menu, cell.View.ButtonFree);

        Assert.Equal((soul, keys), (Soul, Keys));
        Assert.Equal(1, Game.dataPlayerCreated!.chestFreeOnday[0]);
        // Taking the free turn starts the waiting time again, so the chest is not free and the
        // countdown returns.
        Assert.False(cell.isFree);
        Assert.True(cell.View.TimeToFree.Visible);
    }

    /// <summary>
    /// Two turns used out of 2 end the day's allowance, while -1 means no daily limit, so 50 used
    /// still allows one. A free time of 0 means that the chest has no free turn, and without a
    /// connection none is given.
    /// </summary>
    [Theory]
    [InlineData(28800, 2, 0, true, true)]
    [InlineData(28800, 2, 2, true, false)]
    [InlineData(28800, -1, 50, true, true)]
    [InlineData(0, 2, 0, true, false)]
    [InlineData(28800, 2, 0, false, false)]
    public void AFreeTurnNeedsTheServersTimeAFreeClockAndADayTurnLeft(int freeTime, int freePerDay, int used, bool connected, bool enabled)
    {
        var row = new CrateData { id = 0, freeTime = freeTime, freePerDay = freePerDay };
        // The used counts are indexed by chest id, so chest 0 reads the first entry.
        Assert.Equal(enabled, TabUiChest.IsEnableFree(row, [used, 0], connected));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, giving 1:02:05. Below an hour the hours
    /// are dropped, so 59 gives 0:59.
    /// </summary>
    [Theory]
    [InlineData(3725, " 1:02:05")]
    [InlineData(59, " 0:59")]
    public void TheCountdownReadsTheGamesClock(int seconds, string time)
    {
        using var game = HeadlessGame.Start();
        Assert.EndsWith(time, UIItemChest.CountdownText(seconds), StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads chest 0 from the running game's tables, so expected prices and times follow the
    /// shipped data. It needs a started game.
    /// </summary>
    private static CrateData ChestOpeningRow() => global::Game.Economy.Chest.ChestOpening.Chest(GameManager.Current, 0)!;
}
