/*
 * Runs the VIP panel inside a ShopGame that each test builds and disposes itself, and checks the
 * texts, buttons and saved claims that result. All tests but the last go through Open, which
 * stores a level, opens the panel and settles the game before anything is read. Levels and pages
 * count from zero while the labels count from one, so level 3 opens page 3 and its chests belong
 * to "VIP 4"; level -1 means no VIP and opens page 0. The page is turned by button clicks, by
 * direct calls or by a pointer press and release, and its two chests follow the page being shown.
 */
using System.Numerics;
using Game.Tests.Ui.Shop;
using Game.Ui.Framework.Panels;
using Game.Ui.Vip;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Vip;

/// <summary>The VIP panel through the main loop: its level band, paging by arrows and swipes, badges, and the free chest's claim.</summary>
[Collection(SceneCollection.Name)]
public sealed class VipPanelTests
{
    private static QKPVip Open(ShopGame game, int level)
    {
        // The level goes in before the panel opens, because the opening page and the band's texts
        // follow from it. Reading the view without the Settle below could catch it before the
        // opening has finished.
        VipScenes.SetLevel(Game.App.GameManager.Current, level);
        var vip = QKPanel.Get<QKPVip>();
        vip.Open();
        game.Settle();
        return vip;
    }

    [Fact]
    public void WithoutVipTheBandAsksForTheFirstLevelAndThePageIsLevelZero()
    {
        using var game = new ShopGame();
        var vip = Open(game, -1);
        var view = vip.View;
        var page = vip.panelBenefitVip;

        Assert.Equal("VIP 0", view.TextCurrentVip.Text);
        Assert.Equal("VIP 1", view.TextNextVip.Text);
        Assert.EndsWith("VIP_0", QKPVip.GetIconVip(0).Path, StringComparison.Ordinal);
        Assert.Equal("Get 10 more VIP points to reach VIP 1", view.TextSuggestNextVip.Text);
        Assert.Equal("0/10", view.TextExpVipPoint.Text);
        Assert.Equal(0, page.currentPage);
        Assert.False(page.View.ButtonBack.Visible);
        Assert.True(page.View.ButtonNext.Visible);
        Assert.False(page.View.NotificationNext.Visible || page.View.NotificationBack.Visible);
        // Page 0 is already above level -1, so its chest names the level to reach where a price
        // would stand, and its button is disabled.
        Assert.Equal("VIP 1", page.exclusiveChestNormal.View.Price.Text);
        Assert.False(page.exclusiveChestNormal.View.ButtonBuy.Enabled);
    }

    [Fact]
    public void AtTheTopLevelBothNumbersReadTenAndTheBarIsFull()
    {
        using var game = new ShopGame();
        var vip = Open(game, 9);
        var view = vip.View;

        // Stored level 9 reads as VIP 10. There is no level after it, so the next label repeats
        // the current one and the points still needed come to 0.
        Assert.Equal(("VIP 10", "VIP 10"), (view.TextCurrentVip.Text, view.TextNextVip.Text));
        Assert.Equal("Get 0 more VIP points to reach VIP 10", view.TextSuggestNextVip.Text);
        Assert.Equal("10,000/10,000", view.TextExpVipPoint.Text);
        Assert.Equal(1f, view.SliderPoint.Value);
        Assert.Equal(9, vip.panelBenefitVip.currentPage);
        Assert.False(vip.panelBenefitVip.View.ButtonNext.Visible);
        Assert.True(vip.panelBenefitVip.View.NotificationBack.Visible);
    }

    [Fact]
    public void APageAboveTheLevelReadsItsNumberAndCannotBePressed()
    {
        using var game = new ShopGame();
        var vip = Open(game, 3);
        var page = vip.panelBenefitVip;
        var gold = ShopGame.Wallet.GetResourceSoul();

        // One turn from page 3 leads to page 4, the first page above the level, whose label is 4 +
        // 1 = "VIP 5".
        page.View.ButtonNext.Click();
        game.Settle();

        Assert.Equal(4, page.currentPage);
        foreach (var chest in new ExclusiveChest[] { page.exclusiveChestNormal, page.exclusiveChestVip })
        {
            Assert.Equal("VIP 5", chest.View.Price.Text);
            Assert.False(chest.View.ButtonBuy.Enabled);
            Assert.False(chest.View.TickIcon.Visible);
        }
        Assert.False(page.exclusiveChestVip.View.Sale!.Visible);
        // Calling the handler directly gets past the disabled button, so the claim itself has to
        // refuse: the balance stays the same and no level is recorded as claimed.
        page.exclusiveChestNormal.OnClickClaim();
        Assert.Equal(gold, ShopGame.Wallet.GetResourceSoul());
        Assert.Empty(ShopGame.Manager.dataAccount!.premiumData.listInstantReward);
    }

    [Fact]
    public void AReachedPageShowsTheStorePriceTheOriginalPriceAndTheDiscount()
    {
        using var game = new ShopGame();
        var page = Open(game, 3).panelBenefitVip;
        var paid = page.exclusiveChestVip.View;

        Assert.Equal("$7.99", paid.Price.Text);
        Assert.Equal("$19.99", paid.Sale!.Text);
        // The discount follows from the two prices: 7.99 / 19.99 is about 0.40, which leaves 60%
        // off.
        Assert.Equal("-60%", paid.PercentSale!.Text);
        Assert.True(paid.SaleTag!.Visible && paid.Sale.Visible && paid.ButtonBuy.Enabled);
        // Pages 0 to 2 are reached and nothing has been claimed, so the badge points back; the
        // pages after 3 are not reached, so none points onward.
        Assert.True(page.View.NotificationBack.Visible);
        Assert.False(page.View.NotificationNext.Visible);
    }

    // The level set, the pages turned onward from it, whether its chests still say "Reach VIP n".
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    [InlineData(-1, 0, true)]
    [InlineData(9, 0, false)]
    public void OnlyAPageAboveThePlayersLevelAsksToReachIt(int level, int turns, bool asks)
    {
        using var game = new ShopGame();
        var page = Open(game, level).panelBenefitVip;
        // The page shown is the opening page plus the turns: level 3 with one turn gives page 4,
        // above the level, so the chests ask. Level -1 asks without a turn, since page 0 is above
        // it.
        for (var k = 0; k < turns; k++)
        {
            page.View.ButtonNext.Click();
            game.Settle();
        }

        foreach (var chest in new ExclusiveChest[] { page.exclusiveChestNormal, page.exclusiveChestVip })
        {
            Assert.Equal(asks, chest.View.ChestName.Visible);
        }
    }

    // Press and release positions in design pixels (72 a world unit); the page after, from page 3.
    public static TheoryData<Vector2, Vector2, int> Swipes => new()
    {
        { new(600f, 400f), new(660f, 400f), 3 },   // shorter than a world unit both ways
        { new(600f, 200f), new(620f, 500f), 3 },   // mostly upright
        { new(600f, 400f), new(800f, 420f), 2 },   // rightwards: back
        { new(800f, 400f), new(560f, 380f), 4 },   // leftwards: on
    };

    [Theory, MemberData(nameof(Swipes))]
    public void OnlyALongSidewaysSwipeTurnsThePage(Vector2 down, Vector2 up, int after)
    {
        using var game = new ShopGame();
        var page = Open(game, 3).panelBenefitVip;

        // At 72 pixels a unit, the 60 pixel swipe is about 0.8 of a unit and turns nothing, while
        // 200 pixels, about 2.8 units, turns one page. The upright swipe moves 300 pixels in
        // height but only 20 sideways, so it is ignored too.
        page.OnPointDown(down);
        page.OnPointUp(up);

        Assert.Equal(after, page.currentPage);
    }

    [Fact]
    public void TheFirstAndLastPagesAreBoundsForArrowsAndSwipes()
    {
        using var game = new ShopGame();
        var page = Open(game, -1).panelBenefitVip;
        for (var i = 0; i < 3; i++)
        {
            page.PreviousPageBenefit();
            page.OnPointDown(new Vector2(400f, 400f));
            page.OnPointUp(new Vector2(700f, 400f));
        }
        Assert.Equal(0, page.currentPage);

        // Nine steps lead from page 0 to page 9; the other five, and the leftward swipe after
        // them, must leave the page there.
        for (var i = 0; i < 14; i++)
        {
            page.NextPageBenefit();
        }
        page.OnPointDown(new Vector2(700f, 400f));
        page.OnPointUp(new Vector2(300f, 400f));

        Assert.Equal(9, page.currentPage);
        Assert.False(page.View.ButtonNext.Visible);
        Assert.True(page.View.ButtonBack.Visible);
    }

    [Fact]
    public void AClaimGrantsOnceFreezesThePageUntilTheChestOpensAndShowsTheTickAfterARestart()
    {
        // The folder is declared outside both games, so the save written by the first is still
        // there for the second.
        using var folder = TempFolder.Create();
        using (var game = new ShopGame(folder))
        {
            var vip = Open(game, 3);
            var page = vip.panelBenefitVip;
            var chest = page.exclusiveChestNormal;
            var soul = ShopGame.Wallet.GetResourceSoul();

            chest.OnClickClaim();
            // The second claim comes before any frame has run, so the guard must already hold by
            // the time the first call returns; otherwise the balance would rise by 400 instead of
            // 200. The page turn after it is ignored as well, because the page is frozen.
            chest.OnClickClaim();
            page.NextPageBenefit();

            Assert.Equal(soul + 200, ShopGame.Wallet.GetResourceSoul());
            Assert.Equal([3], ShopGame.Manager.dataAccount!.premiumData.listInstantReward);
            Assert.Equal(3, page.currentPage);
            Assert.False(vip.CanClose);
            // The reward popup marks the end of the chest's opening. Only then can the panel close
            // and the page turn again.
            game.Game.RunUntil(() => ShopGame.ShownPopups().Any(), 400, "the reward popup after the opening");
            Assert.True(vip.CanClose);
            Assert.False(page.isFreeze);
            Assert.True(chest.View.TickIcon.Visible);
            Assert.False(chest.View.ButtonBuy.Visible);
            Assert.Equal(0f, chest.View.ChestAnimation.TimeScale);
            chest.OnClickClaim();
            Assert.Equal(soul + 200, ShopGame.Wallet.GetResourceSoul());
            game.Settle();
        }
        using (var again = new ShopGame(folder))
        {
            // Open sets level 3 again, so the reopened page matches the claimed one, and the tick
            // can only come from the claim kept in the folder.
            var page = Open(again, 3).panelBenefitVip;

            Assert.True(page.exclusiveChestNormal.View.TickIcon.Visible);
            Assert.False(page.exclusiveChestNormal.View.ButtonBuy.Visible);
            Assert.False(page.View.NotificationBack.Visible && page.currentPage == 0);
        }
    }

    [Fact]
    public void TheHomeVipButtonsTargetOpensThePanel()
    {
        using var game = new ShopGame();
        // Goes through the feature's own route instead of Open, so it proves that the route opens
        // the panel by itself.
        new Game.Ui.Framework.Goto.VipFeature().GotoMain();
        game.Settle();

        Assert.True(ShopGame.IsShown(QKPanel.Get<QKPVip>()));
    }
}
