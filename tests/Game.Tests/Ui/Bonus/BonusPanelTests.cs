/*
 * Opens the bonus panel by its three doors, a direct OpenTab, the router's BonusFeature and the
 * main menu's sale chain, and checks which tab content results. Tests start a ShopGame, open the
 * panel and settle before reading currentObjectContent. The sale chain tests set the server time
 * by hand, because no server runs beside this game.
 */
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Bonus;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Bonus;

/// <summary>The bonus panel's tabs, its door from the router and the end of the home screen's sale chain.</summary>
[Collection(SceneCollection.Name)]
public sealed class BonusPanelTests
{
    [Fact]
    public void EachTabsContentIsMadeOnceAndOnlyTheShownTabCannotBePressed()
    {
        using var shop = new ShopGame();
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(QKPBonus.TypeTab.DailyReward, isKeepParent: false);
        shop.Settle();
        var daily = panel.currentObjectContent;

        // Leaving the daily tab and coming back must return the same object, so the content list
        // ends at two entries for three openings.
        panel.ClickTab((int)QKPBonus.TypeTab.GrowthFund);
        panel.ClickTab((int)QKPBonus.TypeTab.DailyReward);
        shop.Settle();

        Assert.Same(daily, panel.currentObjectContent);
        Assert.Equal(2, panel.ListPanelContent.Count);
        Assert.Equal([false, true, true], panel.View.Tabs.Select(t => t.Enabled));
        // Visiting the growth fund tab also leaves its two marks in the preferences, and they stay
        // after the player goes back.
        Assert.Equal(1, ShopGame.Manager.Prefs.GetInt(QKPBonus.ClickedFundKey, 0));
        Assert.Equal(1, ShopGame.Manager.Prefs.GetInt(QKPBonus.SeenFundKey, 0));
    }

    [Fact]
    public void TheRouterOpensTheDailyTab()
    {
        using var shop = new ShopGame();

        new BonusFeature().GotoMain();
        shop.Settle();

        var panel = QKPanel.Get<QKPBonus>();
        Assert.True(QKPanel.IsLast(panel));
        Assert.IsType<QKPDailyReward>(panel.currentObjectContent);
        Assert.DoesNotContain(BonusFeature.Panel, ComingSoon.AskedFor);
    }

    [Fact]
    public void ATabWithoutItsResourceLogsAndShowsNothing()
    {
        using var shop = new ShopGame();
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(QKPBonus.TypeTab.DailyReward, isKeepParent: false);
        shop.Settle();

        panel.ClickTab((int)QKPBonus.TypeTab.VideoReward);

        // The earlier tab's content must not linger as the current one when the new tab fails to
        // load.
        Assert.Null(panel.currentObjectContent);
        Assert.Contains("CreateContentTabBonus fail on PanelVideoReward", shop.TakeErrors());
    }

    [Fact]
    public void TheSaleChainOpensTheDailyTabOnceARunAndNotOnceTodaysRewardIsTaken()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = BonusGame.Start.UtcDateTime;
        UtilityGame.haveTimeServer = true;

        Assert.True(QKPBonus.TryOpenInMainMenu(Game.App.GameManager.Current));
        shop.Settle();
        QKPanel.Get<QKPBonus>().Close();
        shop.Settle();
        // Nothing was claimed and the panel was closed, so the reward still waits: only the
        // once-a-run rule makes this second try return false.
        Assert.False(QKPBonus.TryOpenInMainMenu(Game.App.GameManager.Current));
    }

    [Fact]
    public void TheSaleChainLeavesThePanelShutWhenTodaysRewardIsTaken()
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = BonusGame.Start.UtcDateTime;
        UtilityGame.haveTimeServer = true;
        // The claim carries the same day as the server time set above, so today counts as taken.
        ShopGame.Manager.dataPlayerCreated!.timeCollect = new TimeInGame(BonusGame.Start.UtcDateTime);

        Assert.False(QKPBonus.TryOpenInMainMenu(Game.App.GameManager.Current));
        // Get hands back a panel even here, so the test asks whether it is active and on top, not
        // whether it exists.
        Assert.False(QKPanel.Get<QKPBonus>().GameObject.ActiveSelf && QKPanel.IsLast(QKPanel.Get<QKPBonus>()));
    }
}
