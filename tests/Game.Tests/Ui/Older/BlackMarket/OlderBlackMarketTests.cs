/*
 * Runs the black-market window through buying, paid and free refreshes, the daily limit and a
 * restart. Menu starts a game with souls and a manual clock, and Open goes in through the right
 * bar's button. Tests then act on the window and compare three things that must agree: the soul
 * balance, the account's shop record and what the cells show. Prices and balances are read just
 * before the action they measure, because the action changes them. Tests about elapsed time age
 * the shelf during setup, before the window first reads it.
 */
using Game.App;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Foundation;
using Game.Ui.Older.BlackMarket;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.BlackMarket;

/// <summary>The older menu's black-market window on the shipped tables, against the menu's own game server.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderBlackMarketTests
{
    // Midday on the server's clock, so no test crosses the shelf's midnight.
    private static readonly DateTimeOffset _noon = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private static GameManager Game => GameManager.Current;

    private static long Soul => Game.Wallet.GetResource(TypeResourcesValue.Soul);

    private static OlderMainMenuGame Menu(TempFolder folder, Action<GameManager>? setUp = null) => new(folder.Path, game =>
    {
        // The souls are granted before setUp runs, so a test's setUp can take them away again.
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1000, "test", "");
        setUp?.Invoke(game);
    }, clock: new ManualClock(_noon));

    /// <summary>The right bar's black-market button, as the player presses it.</summary>
    private static ControlUIBlackMarket Open(OlderMainMenuGame menu)
    {
        var right = OlderMainMenuGame.Menu.controlsUI.controlPanelRight;
        // The button is switched on by hand first, so that the click does not depend on whether
        // the menu would show it by itself.
        right.SetActiveBlackMarket(true);
        right.ButtonOf(ControlUIPanelRight.BlackMarket)!.Click();
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIBlackMarket>(TypeWindowInMainMenu.BlackMarket)!;
        Assert.True(window.IsOpened);
        return window;
    }

    /// <summary>
    /// Picks an unsold offer with no store id whose soul button shows, so buying it goes through
    /// the wallet. First throws when the shelf has none, which fails the test at this point.
    /// </summary>
    private static ItemBlackMarketView FirstSoulOffer(ControlUIBlackMarket window) =>
        window.allViewOfshop.First(c => c.itemData is { dataItem.idStoreAndroid.Length: 0, isBought: false } && c.View.ButtonBuyBySoul.Visible);

    [Fact]
    public void TheRightBarOpensTheDaysShelfAndABoughtOfferStaysSoldAfterReopening()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        // Cells without an offer are left out of the count, so this is the number of filled places
        // on the shelf.
        Assert.Equal(12, window.allViewOfshop.Count(c => c.itemData?.dataItem is not null));

        var cell = FirstSoulOffer(window);
        var offer = cell.itemData!;
        var price = offer.dataItem!.price.value;
        var before = Soul;
        cell.View.ButtonBuyBySoul.Click();
        menu.Settle();

        Assert.Equal(before - price, Soul);
        Assert.True(cell.View.SoldOutLabel.Visible);
        // A sale is recorded by the offer's place on the shelf, and that entry is what lets the
        // cell show sold out again after reopening.
        Assert.Contains(offer.indexOnShop, BlackMarketReset.Record(Game.dataAccount!).itemsHaveBuy);

        // A second tap on a sold offer takes nothing.
        cell.OnClickBuyItem();
        Assert.Equal(before - price, Soul);

        window.Close();
        menu.Settle();
        OlderMenuClicks.Keep(TypeWindowInMainMenu.BlackMarket);
        menu.Settle();
        // The offer is looked up by its place in the shop, since reopening may fill the cells
        // anew.
        var again = window.allViewOfshop.Single(c => c.itemData?.indexOnShop == offer.indexOnShop);
        Assert.True(again.View.SoldOutLabel.Visible);
    }

    [Fact]
    public void APaidRefreshAfterAPurchaseRedrawsTheShelfCountsAndCharges()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        // Something must be bought first, or the later check for an empty purchase list would pass
        // without the refresh clearing anything.
        FirstSoulOffer(window).OnClickBuyItem();
        menu.Settle();
        var record = BlackMarketReset.Record(Game.dataAccount!);
        Assert.Single(record.itemsHaveBuy);
        // The price is asked of the record before the refresh, because the refresh raises the
        // count kept there. The balance is also read after the purchase, so the difference holds
        // the refresh charge alone.
        var price = window.Refresh.NextPrice(record)!;
        var before = Soul;

        window.RequestReset();
        menu.Settle();

        Assert.Empty(record.itemsHaveBuy);
        Assert.Equal(1, record.numberResetOnday);
        Assert.Equal(before - price.value, Soul);
        Assert.DoesNotContain(window.allViewOfshop, c => c.View.SoldOutLabel.Visible);
        Assert.Equal($"(1/{window.maxTimesRefresh})", window.timesResetOnday.Text);
    }

    [Fact]
    public void APaidRefreshIsKeptWithItsChargeAfterARestart()
    {
        using var folder = TempFolder.Create();
        long soul;
        List<int> shelf;
        // The first menu is disposed at the end of this block, so the second one can know the
        // refresh only from what was saved in the folder.
        using (var menu = Menu(folder))
        {
            var window = Open(menu);
            window.RequestReset();
            menu.Settle();
            var record = BlackMarketReset.Record(Game.dataAccount!);
            Assert.Equal(1, record.numberResetOnday);
            soul = Soul;
            // The list is copied, so the comparison does not depend on the first game's record.
            shelf = [.. record.itemsEquipmentIdCurrent];
        }
        // No setup is passed this time: granting another 1000 souls would spoil the balance
        // comparison. The clock stands at the same noon, so no new day resets the count.
        using (var again = new OlderMainMenuGame(folder.Path, clock: new ManualClock(_noon)))
        {
            var record = BlackMarketReset.Record(Game.dataAccount!);
            Assert.Equal(1, record.numberResetOnday);
            Assert.Equal(shelf, record.itemsEquipmentIdCurrent);
            Assert.Equal(soul, Soul);
        }
    }

    [Fact]
    public void AtTheLimitTheRefreshIsOffAndShortOfSoulNothingChanges()
    {
        using var folder = TempFolder.Create();
        // Adding the negative of the whole balance brings it to exactly 0, whatever the save began
        // with.
        using var menu = Menu(folder, game => game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, -game.Wallet.GetResource(TypeResourcesValue.Soul), "test", ""));
        var window = Open(menu);
        var record = BlackMarketReset.Record(Game.dataAccount!);
        var shelf = record.itemsEquipmentIdCurrent.ToList();

        window.RequestReset();
        menu.Settle();
        Assert.Equal(0, record.numberResetOnday);
        Assert.Equal(shelf, record.itemsEquipmentIdCurrent);

        // The limit is written straight into the record, so the window has to be told to redraw
        // its counter and button.
        record.numberResetOnday = window.maxTimesRefresh;
        window.ShowNumberTimesReset();
        Assert.False(window.buttonRestShop.Enabled);
        Assert.Equal($"({window.maxTimesRefresh}/{window.maxTimesRefresh})", window.timesResetOnday.Text);
    }

    [Fact]
    public void FiveHoursFiftyNineMinutesAfterTheResetOneMinuteIsLeftAndThePriceShows()
    {
        using var folder = TempFolder.Create();
        // The free refresh comes six hours after the last one, so an age of 5:59 leaves one
        // minute.
        using var menu = Menu(folder, _ => AgeShelf(TimeSpan.FromHours(6) - TimeSpan.FromMinutes(1)));
        var window = Open(menu);

        Assert.False(window.isFreeByTime);
        Assert.True(window.timeRemaining.Visible);
        // The time sits between colour tags. Both 1:00 and 0:59 match, so a second passing before
        // the text is drawn does no harm.
        Assert.Matches(@"\][01]:\d\d\[-\]$", window.timeRemaining.Text);
        Assert.Equal(ControlUIBlackMarket.PriceText(window.Refresh.NextPrice(window.dataUser)!), window.labelPriceRefresh.Text);
    }

    [Fact]
    public void SixHoursAfterTheResetTheRefreshIsFreeCountsNothingAndRedraws()
    {
        using var folder = TempFolder.Create();
        // Five seconds past the six hours puts the age clearly beyond the limit and not right on
        // it.
        using var menu = Menu(folder, _ => AgeShelf(TimeSpan.FromHours(6) + TimeSpan.FromSeconds(5)));
        var window = Open(menu);
        Assert.True(window.isFreeByTime);
        Assert.Equal("Free", window.labelPriceRefresh.Text);
        FirstSoulOffer(window).OnClickBuyItem();
        menu.Settle();
        var record = window.dataUser;
        var before = Soul;

        window.RequestReset();
        menu.Settle();

        // The purchase came before the balance was read, so an equal balance means that the free
        // refresh cost nothing, and the daily count of paid ones stays at 0.
        Assert.Equal((0, before), (record.numberResetOnday, Soul));
        Assert.Empty(record.itemsHaveBuy);
        Assert.True(record.TryGetLastReset(out var reset));
        // The free refresh must also store a new reset moment. That starts the six-hour wait
        // again, which is why the window is no longer free below.
        Assert.True(UtilityGame.CurrentTimeServerNowTimeZoneZero - reset < TimeSpan.FromMinutes(1));
        Assert.False(window.isFreeByTime);
        Assert.True(window.timeRemaining.Visible);
    }

    // The shelf as drawn this long ago on the server's clock (which follows the device here).
    private static void AgeShelf(TimeSpan age)
    {
        var record = BlackMarketReset.Record(Game.dataAccount!);
        // Clear sets the reset moment back by the given age and DrawAll then fills the emptied
        // shelf. The fixed seed gives the same draw on every run.
        record.Clear(Game.dataAccount!.listNotiChecked, _noon.UtcDateTime - age);
        BlackMarketShelf.DrawAll(record, BlackMarketShelf.Tables(GameManager.Current), new Random(3));
    }
}
