/*
 * Checks how the daily-reward window switches between its pages, mostly by pressing the window's
 * own tab buttons and letting the scene settle. A TabUiEvent page carries a selection flag, a
 * button that is disabled while the page is selected, and content that is hidden, not destroyed,
 * when another page takes over. The server-time flag and the number of collected days are static
 * or account state that decides what opens, so tests that depend on them set them before creating
 * the window.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Older.Daily;
using Game.Ui.Older.EventTabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>The daily-reward window's pages: one selection shared by every page, each content made once from its resource.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventTabTests
{
    /// <summary>
    /// Builds the window on a canvas of its own and opens it without the main menu. The starting
    /// page is chosen on opening, so whatever that choice depends on must be set before this call.
    /// </summary>
    internal static ControlUIDailyReward Window(ShopGame shop)
    {
        var root = new GameObject("Daily");
        var canvas = root.AddComponent<UiCanvas>();
        var window = ControlUIDailyRewardBuilder.Create(canvas.Root, root.Transform);
        window.Open();
        shop.Settle();
        return window;
    }

    [Fact]
    public void TheWindowOpensOnTheStarterGiftAndAnotherPageClosesItAndFreesItsButton()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;
        var window = Window(shop);
        var starter = window.View.TabOf(EventTab.StarterGift);

        Assert.True(starter.isSelect);
        // The selected page's button is disabled, so it can't be pressed again; leaving the page
        // must enable it.
        Assert.False(window.buttonStarterGift.Enabled);
        Assert.IsType<ControlTabStarterGift>(starter.content!.Content);
        Assert.True(window.View.BadgeOf(EventTab.StarterGift).Visible);

        window.buttonAccumualteSpend.Click();
        shop.Settle();

        Assert.False(starter.isSelect);
        Assert.True(window.buttonStarterGift.Enabled);
        Assert.False(starter.content.Root.Visible);
        Assert.False(window.buttonAccumualteSpend.Enabled);
        Assert.IsType<ControlUIEventAccumulateSpend>(window.spend);
        // Kept to compare by reference below: coming back must show the same content again, not
        // build a second one.
        var made = starter.content;

        window.buttonStarterGift.Click();
        shop.Settle();
        Assert.Same(made, starter.content);
        Assert.True(made.Root.Visible);
    }

    [Theory]
    [InlineData(EventTab.LevelUpPackage)]
    [InlineData(EventTab.LevelUpPackageSkip)]
    public void EachFundButtonShowsItsOwnFundWithItsRowsInTheWindow(EventTab tab)
    {
        using var shop = new ShopGame();
        UtilityGame.haveTimeServer = true;
        var window = Window(shop);

        window.View.ButtonOf(tab).Click();
        shop.Settle();

        var page = window.View.TabOf(tab);
        Assert.True(page.isSelect);
        var fund = Assert.IsType<Game.Ui.Funds.UiTabGrowUp>(page.content!.Content);
        Assert.True(page.content.Root.IsVisibleInTree);
        // Both funds use the same page type, so the type check can't tell them apart. Comparing
        // the data table by reference proves that the button led to its own fund.
        var data = tab == EventTab.LevelUpPackage ? Game.Data.ObjectDataManager.Instance!.growUpData : Game.Data.ObjectDataManager.Instance!.growUpDataSkip;
        Assert.Same(data, fund.growUpData);
        Assert.Equal(data.listRewardData.Count, fund.listItem.Count);
        Assert.True(fund.buyButton.Visible);
        Assert.False(window.View.TabOf(EventTab.StarterGift).content!.Root.Visible);
    }

    [Fact]
    public void TwoPagesOfOneNameOpenAndCloseTogether()
    {
        using var shop = new ShopGame();
        var root = new GameObject("Pages");
        var canvas = root.AddComponent<UiCanvas>();
        var area = canvas.Root.AddNode("Area", size: new System.Numerics.Vector2(1000f, 600f));
        // The pages stand on a window's game, as the window's builder binds them.
        var window = Window(shop);
        // Makes a bare page with its own button, bound to the shared window. The name passed in is
        // the page's group, separate from its tab value.
        TabUiEvent Page(string name, EventTab tab)
        {
            var page = new GameObject(name, root.Transform).AddComponent<TabUiEvent>();
            page.Bind(tab, name, area, canvas.Root.AddButton(name + "Button", name), window);
            return page;
        }
        // These two share a name but have different tab values, so selecting one selects both only
        // if the selection goes by name.
        var first = Page("Funds", EventTab.LevelUpPackage);
        var twin = Page("Funds", EventTab.LevelUpPackageSkip);
        var other = Page("Spend", EventTab.AccumulateSpend);
        shop.Settle();

        first.OnSelectTab();
        Assert.True(first.isSelect && twin.isSelect && !other.isSelect);
        other.OnSelectTab();
        Assert.True(!first.isSelect && !twin.isSelect && other.isSelect);
        // The buttons follow the shared selection too: the twins' are freed together and the
        // selected page's is disabled.
        Assert.True(first.button.Enabled && twin.button.Enabled && !other.button.Enabled);
    }

    [Fact]
    public void TheGiftCodeTabOpensTheGiftCodePage()
    {
        using var shop = new ShopGame();
        UtilityGame.haveTimeServer = true;
        var window = Window(shop);

        window.buttonGiftCode.Click();
        shop.Settle();

        Assert.True(window.View.TabOf(EventTab.GiftCode).isSelect);
        Assert.False(window.View.TabOf(EventTab.StarterGift).isSelect);
        Assert.IsType<Game.Ui.Older.GiftCode.ControlUIGiftCode>(window.View.TabOf(EventTab.GiftCode).content!.Content);
    }

    [Fact]
    public void WithEveryDayCollectedTheWindowOpensOnTheSpendPage()
    {
        using var shop = new ShopGame();
        UtilityGame.haveTimeServer = true;
        // A collected count equal to the number of daily rows leaves no gift to claim, so the
        // starter button is hidden and the window falls through to the spend page.
        ShopGame.Manager.dataPlayerCreated!.dayCollectR = Game.Data.ObjectDataManager.Instance!.listItemDaily.Count;
        var window = Window(shop);

        Assert.False(window.buttonStarterGift.Visible);
        Assert.True(window.View.TabOf(EventTab.AccumulateSpend).isSelect);
    }

    [Fact]
    public void WithoutTheServersDayTheMenuButtonTellsThePlayerInstead()
    {
        using var shop = new ShopGame();
        UtilityGame.haveTimeServer = false;
        // The notice is shown by the popup manager and read back through its static Instance, so
        // one must exist and have settled before the window is asked for.
        new GameObject(nameof(Game.Ui.Framework.PopupManager)).AddComponent<Game.Ui.Framework.PopupManager>();
        shop.Settle();

        ControlUIDailyReward.CheckToOpen();
        shop.Settle();

        Assert.Equal(UtilityGame.NotificationDailyGiftRequireNetwork, Game.Ui.Framework.PopupManager.Instance!.controlNotification!.txtDes.Text);
    }
}
