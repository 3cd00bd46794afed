/*
 * Opens the shop window, changes its tabs by click, tap and goto path, and checks the selected
 * tab, its content and the events posted. ShopGame supplies the running game, the window and a
 * count of posts per event. Closings and openings are followed by Settle before the state is read.
 * The window itself lives on between openings, so several tests close and reopen it to find state
 * that should have been dropped or kept.
 */
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The shop window: which tab an opening selects, the contents made once, the Package tab's notice and the goto paths.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShopWindowTests
{
    /// <summary>
    /// Three openings in a row: plain, with a requested tab, and plain again. The last one shows
    /// that the request did not carry over.
    /// </summary>
    [Fact]
    public void APlainOpeningSelectsPackageAndARequestedTabIsUsedOnce()
    {
        using var game = new ShopGame();
        var shop = game.Open();
        Assert.Equal(TabShop.Package, shop.currentSelectTab);
        Assert.IsType<QKPanelPackage>(shop.currentPanelContent);
        shop.Close();
        game.Settle();

        shop = game.Open(TabShop.Skip);
        Assert.Equal(TabShop.Skip, shop.currentSelectTab);
        Assert.IsType<QKPanelSkip>(shop.currentPanelContent);
        // The request is cleared once the opening has used it, while currentSelectTab goes on
        // naming the tab in view.
        Assert.Equal(TabShop.None, shop.selectTab);
        shop.Close();
        game.Settle();
        // Closing drops the selection, so the next plain opening falls back to Package instead of
        // the last tab used.
        Assert.Equal(TabShop.None, shop.currentSelectTab);

        shop = game.Open();
        Assert.Equal(TabShop.Package, shop.currentSelectTab);
        // The Skip content stays in the dictionary for later use but must be inactive, or it would
        // show together with Package.
        Assert.False(shop.tabPanelDict[TabShop.Skip].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TabShop.Skin, true)]
    [InlineData(TabShop.Package, false)]
    [InlineData(TabShop.Item, false)]
    [InlineData(TabShop.Chest, false)]
    public void TheTransparentCoverShowsOnlyOnTheSkinTab(TabShop tab, bool shown)
    {
        using var game = new ShopGame();
        // Starts on the skin tab so that the cover is already showing. The three false cases then
        // prove that leaving the tab hides it, and the Skin case that a second click keeps it.
        var shop = game.Open(TabShop.Skin);
        shop.ClickTab(tab);
        game.Settle();
        Assert.Equal(shown, shop.transparent.Visible);
        game.TakeErrors();
    }

    [Fact]
    public void EachContentIsMadeOnceAndLoadedOnEverySelection()
    {
        using var game = new ShopGame();
        var shop = game.Open(TabShop.Platium);
        var platium = shop.tabPanelDict[TabShop.Platium];
        var cell = ((QKPPanelPlatium)platium).listItem[0];
        // A marker text that a fresh load overwrites. If the content were merely shown again, it
        // would still be there at the end.
        cell.price.Text = "stale";

        shop.ClickTab(TabShop.Item);
        shop.ClickTab(TabShop.Platium);
        shop.Close();
        game.Settle();
        game.Open(TabShop.Platium);

        Assert.Same(platium, shop.tabPanelDict[TabShop.Platium]);
        Assert.NotEqual("stale", cell.price.Text);
        // Platium and Item are the two tabs visited. A third entry would mean that a content was
        // made for a tab nobody selected.
        Assert.Equal(2, shop.tabPanelDict.Count);
    }

    [Fact]
    public void PackageClearsTheResetNoticeOnceAndAsksTheBadgesEveryTime()
    {
        using var game = new ShopGame();
        var account = ShopGame.Manager.dataAccount!;
        // The second key shows that the tab removes its own notice and leaves the rest of the list
        // alone.
        account.listNotiChecked = [ShopPackageDataUser.NoticeKey, "other"];

        var shop = game.Open(TabShop.Skip);
        // Opening on another tab must not count as having seen Package.
        Assert.Contains(ShopPackageDataUser.NoticeKey, account.listNotiChecked);
        // The event may not have been posted yet, so a missing count is read as 0.
        var before = game.Posts.GetValueOrDefault(EventID.UpdateNotiEvent);

        shop.ClickTab(TabShop.Package);
        shop.ClickTab(TabShop.Package);

        Assert.Equal(["other"], account.listNotiChecked);
        // The second click lands on the tab already selected and finds no notice to clear, yet it
        // still asks for the badges: two clicks, two posts.
        Assert.Equal(before + 2, game.Posts[EventID.UpdateNotiEvent]);
    }

    [Fact]
    public void OneTapOnATabSelectsItOnceAfterManyOpenings()
    {
        using var game = new ShopGame();
        var shop = game.Open();
        // Reopens the window three times, with four openings in all. If each opening added another
        // click handler, the single tap below would post the event four times instead of once.
        for (var i = 0; i < 3; i++)
        {
            shop.Close();
            game.Settle();
            game.Open(TabShop.Skip);
        }
        var before = game.Posts.GetValueOrDefault(EventID.UpdateNotiEvent);

        shop.tabs.Single(t => t.tabType == TabShop.Package).View.Button.Click();
        game.Settle();

        Assert.Equal(TabShop.Package, shop.currentSelectTab);
        Assert.Equal(before + 1, game.Posts[EventID.UpdateNotiEvent]);
        // A selected tab may show either of two images, so one of them visible counts as selected.
        // For the other tabs both must be hidden.
        Assert.All(shop.tabs, t => Assert.Equal(t.tabType == TabShop.Package, t.View.ImageSelected.Visible || t.View.ImageSelectEvent.Visible));
    }

    /// <summary>
    /// The part after the tilde may be a tab name in any case, with spaces around it, or a number:
    /// 5 gives Item. An unknown name falls back to Package, as does a path without a tilde.
    /// </summary>
    public static TheoryData<string, TabShop> Paths => new()
    {
        { "Shop~chest", TabShop.Chest },
        { "Shop~ Skip ", TabShop.Skip },
        { "Shop~5", TabShop.Item },
        { "Shop~nothing", TabShop.Package },
        { "Shop", TabShop.Package },
    };

    [Theory, MemberData(nameof(Paths))]
    public void AGotoPathOpensItsTab(string path, TabShop tab)
    {
        using var game = new ShopGame();
        var feature = new ShopFeature();
        // A path without a tilde names no tab, so it is tested through the feature's main entry.
        if (path.Contains('~', StringComparison.Ordinal))
        {
            feature.GotoPath(path);
        }
        else
        {
            feature.GotoMain();
        }
        game.Settle();
        Assert.True(ShopGame.IsShown(ShopGame.Shop));
        Assert.Equal(tab, ShopGame.Shop.currentSelectTab);
        game.TakeErrors();
    }

    [Fact]
    public void ATabWithoutContentLogsOneErrorStaysSelectedAndShowsNothing()
    {
        using var game = new ShopGame();
        // Every tab has its content now: the skin tab's is withdrawn to stand for one without.
        game.Game.Host.Resources.Register(ShopContentResource.PathOf(TabShop.Skin), static () => new object());
        var shop = game.Open(TabShop.Skin);

        Assert.Equal(TabShop.Skin, shop.currentSelectTab);
        // The failed content is neither shown nor stored in the dictionary, while the tab above
        // remains selected.
        Assert.Null(shop.currentPanelContent);
        Assert.False(shop.tabPanelDict.ContainsKey(TabShop.Skin));
        Assert.Equal(["CreateContentTabShop fail on PanelSkin"], game.TakeErrors());
        Assert.Equal(Localize.GetLocalizedString(ComingSoon.TextKey), QKToast.instance!.txtMessage.Text);
    }

    [Fact]
    public void TheFirstPurchaseRibbonOfThePlatinumTabGoesAfterThePurchase()
    {
        using var game = new ShopGame();
        var shop = game.Open();
        var platium = shop.tabs.Single(t => t.tabType == TabShop.Platium);
        Assert.True(platium.View.GoEvent.Visible);

        // Makes the two changes a purchase would bring, the account flag and the event, without a
        // store. The flag goes first because the tab reads it when the event arrives.
        ShopGame.Manager.dataAccount!.boughtData.isFirstBuyGem = false;
        EventDispatcher.Instance.PostEvent(EventID.BuyMoneySuccess);
        game.Settle();

        Assert.False(platium.View.GoEvent.Visible);
        // Package is the selected tab here, so without its ribbon the platinum tab must fall back
        // to the ordinary unselected image.
        Assert.True(platium.View.ImageDeselect.Visible);
    }
}
