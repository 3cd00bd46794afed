/*
 * Runs the growth-fund tabs of the bonus panel inside a headless ShopGame and checks which row is
 * current, what a claim pays and which events a tab hears. Apart from the pure nearest-row check,
 * each test creates the ShopGame first, sets level and purchase flags on its manager, opens a tab
 * and calls Settle before reading the views. Opening comes after the setup, so later changes reach
 * an open tab through a posted event or a click, again followed by Settle. The normal and the skip
 * fund keep separate purchase flags and claim lists, and several tests check that one leaves the
 * other alone.
 */
using System.Numerics;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Bonus;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.Bonus;

/// <summary>The bonus panel's growth-fund tabs: the row nearest the hero's level, claims once, refreshes on level-ups and purchases.</summary>
[Collection(SceneCollection.Name)]
public sealed class GrowthFundTests
{
    // Row levels, the shown level, the nearest row (a tie goes to the later row).
    [Theory]
    [InlineData(new[] { 5, 10, 15 }, 10, 1)]
    [InlineData(new[] { 5, 15 }, 10, 1)]
    [InlineData(new[] { 5, 10, 15 }, 1, 0)]
    [InlineData(new[] { 5, 10, 15 }, 40, 2)]
    [InlineData(new int[0], 10, 0)]
    public void TheNearestRowIsTheClosestLevelTheLaterOnATie(int[] levels, int shown, int nearest)
    {
        // The result is an index into this list, not a level: 5 and 15 both lie 5 away from 10, so
        // the later one wins with index 1. An empty list also gives 0, so 0 alone does not prove
        // that a row exists.
        var rows = levels.Select(l => new GrowUpRewardData { level = l }).ToList();
        Assert.Equal(nearest, GrowUpFund.FindNearestElement(rows, shown));
    }

    /// <summary>
    /// Needs a live ShopGame, because the panel comes from the static QKPanel. Settle must run
    /// before the content is read, and content of another type throws here instead of failing later
    /// as a null.
    /// </summary>
    private static QKPGrowthFund OpenFund(ShopGame shop, QKPBonus.TypeTab tab = QKPBonus.TypeTab.GrowthFund)
    {
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(tab, isKeepParent: false);
        shop.Settle();
        return panel.currentObjectContent as QKPGrowthFund ?? throw new InvalidOperationException("not the normal fund");
    }

    [Fact]
    public void ABoughtFundAtLevelTenClaimsRowsFiveAndTenOnceAndFifteenIsNotReached()
    {
        using var shop = new ShopGame();
        var manager = ShopGame.Manager;
        // SetLevel counts from zero, so 9 is level ten: rows 5 and 10 are reached and row 15 is
        // not.
        manager.HeroLv!.SetLevel(9);
        manager.currentDataPlayer!.isBoughtGrowUpPackage = true;
        var tab = OpenFund(shop);
        var soul = ShopGame.Wallet.GetResourceSoul();

        Assert.Equal(1, tab.currentElement);
        var rows = Enumerable.Range(0, 3).Select(i => tab.RowAt(i)!).ToList();
        Assert.Equal([true, true, false], rows.Select(r => r.btnClaim.Visible));
        Assert.Equal("Not reached", rows[2].cantClaimTxt.Text);
        // Font 1 marks the current row and font 0 an ordinary one.
        Assert.True(rows[1].levelTxt.FontId == 1 && rows[0].levelTxt.FontId == 0);

        // The handlers are called directly, past the buttons' visibility, so the claim itself has
        // to refuse a second click on row 0 and the unreached row 2.
        rows[0].OnClickClaimButton();
        rows[0].OnClickClaimButton();
        rows[1].OnClickClaimButton();
        rows[2].OnClickClaimButton();
        shop.Settle();

        Assert.Equal(soul + 100 + 150, ShopGame.Wallet.GetResourceSoul());
        // Claims are stored by row level, not by row index, and in the normal fund's own list.
        Assert.Equal([5, 10], manager.currentDataPlayer.claimedGrowUpPackageId);
        Assert.Empty(manager.currentDataPlayer.claimedGrowUpPackageSkipId);
        Assert.False(manager.currentDataPlayer.isBoughtGrowUpPackageSkip);
    }

    // The description totals the fund's currency before its icon: the currency's name after a number reads wrong in Russian.
    [Theory]
    [InlineData(QKPBonus.TypeTab.GrowthFund, TypeResourcesValue.Soul)]
    [InlineData(QKPBonus.TypeTab.SkipGrowthFund, TypeResourcesValue.Skip)]
    public void AFundsDescriptionTotalsItsPayoutWithTheCurrencysIcon(QKPBonus.TypeTab kind, TypeResourcesValue currency)
    {
        using var shop = new ShopGame();
        var panel = QKPanel.Get<QKPBonus>();
        panel.OpenTab(kind, isKeepParent: false);
        shop.Settle();
        // Both funds' tabs derive from GrowthFundTab, so one check serves the two data rows.
        var tab = Assert.IsAssignableFrom<GrowthFundTab>(panel.currentObjectContent);
        var total = UtilityGame.FormatNumber(GrowthFundTab.TotalPayout(tab.data!, currency));

        Assert.Contains(total + " " + Game.Ui.Heroes.ShownText.Icon(currency), tab.View.Description.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(RewardNames.GetLocalizeFromType(TypeResources.Resources, (int)currency), tab.View.Description.Text, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void ANotBoughtFundShowsItsPriceAndEveryRowLocked()
    {
        using var shop = new ShopGame();
        ShopGame.Manager.HeroLv!.SetLevel(9);
        var tab = OpenFund(shop);

        Assert.True(tab.View.Buy.Visible);
        Assert.False(tab.View.Activated.Visible);
        Assert.Equal("$4.99", tab.View.Price.Text);
        // Level ten would reach the first two rows, yet all visible ones read "Locked": a missing
        // purchase outranks the level. Hidden rows are left out of the check.
        Assert.All(tab.Rows.Where(r => r.Root.Visible), r => Assert.Equal("Locked", r.cantClaimTxt.Text));
    }

    [Fact]
    public void ALevelUpWhileTheTabIsOpenMovesTheCurrentRowAndOpensItsClaim()
    {
        using var shop = new ShopGame();
        var manager = ShopGame.Manager;
        manager.HeroLv!.SetLevel(9);
        manager.currentDataPlayer!.isBoughtGrowUpPackage = true;
        var tab = OpenFund(shop);
        Assert.False(tab.RowAt(2)!.btnClaim.Visible);

        // Level fifteen reaches the third row, and the posted LevelUp tells the open tab to look
        // again.
        manager.HeroLv.SetLevel(14);
        EventDispatcher.Instance.PostEvent(EventID.LevelUp);
        shop.Settle();

        Assert.Equal(2, tab.currentElement);
        Assert.True(tab.RowAt(2)!.btnClaim.Visible);
    }

    [Fact]
    public void AClaimKeepsTheListWhereThePlayerScrolledIt()
    {
        using var shop = new ShopGame();
        var manager = ShopGame.Manager;
        manager.HeroLv!.SetLevel(29);
        manager.currentDataPlayer!.isBoughtGrowUpPackage = true;
        var tab = OpenFund(shop);
        tab.inventoryScroller.SetOffset(new Vector2(60f, 0f));
        shop.Settle();
        // Read back after settling, so the claim is compared with the offset the scroller really
        // holds rather than the 60 asked for.
        var offset = tab.inventoryScroller.Offset;

        var row = tab.Rows.First(r => r.Root.Visible && r.btnClaim.Visible);
        row.OnClickClaimButton();
        shop.Settle();

        Assert.Equal(offset, tab.inventoryScroller.Offset);
        Assert.True(row.claimedTxt.Visible);
    }

    [Fact]
    public void BuyingTheSkipFundLeavesTheOpenNormalTabAloneAndTheSkipTabHearsOnlyItsOwnFund()
    {
        using var shop = new ShopGame();
        var manager = ShopGame.Manager;
        var tab = OpenFund(shop);
        var hero = manager.currentDataPlayer!;

        hero.isBoughtGrowUpPackageSkip = true;
        // The event's last argument names the fund. The normal tab must ignore Skip, so it keeps
        // its buy button and adds no marker ending in _0.
        EventDispatcher.Instance.PostEvent(EventID.BuyGrowUpSuccess, null, GrowUpFund.Skip);
        shop.Settle();
        Assert.True(tab.View.Buy.Visible);
        Assert.DoesNotContain("BuyGrowUpSuccess_0", manager.dataAccount!.listNotiChecked);

        var panel = QKPanel.Get<QKPBonus>();
        panel.ClickTab((int)QKPBonus.TypeTab.SkipGrowthFund);
        shop.Settle();
        var skip = (QKPGrowthFundSkip)panel.currentObjectContent!;
        EventDispatcher.Instance.PostEvent(EventID.BuyGrowUpSuccess, null, GrowUpFund.Normal);
        shop.Settle();
        Assert.DoesNotContain("BuyGrowUpSuccess_1", manager.dataAccount.listNotiChecked);

        // Only the tab's own fund adds the marker ending in _1. The purchase flag set earlier is
        // what lets the tab show as activated.
        EventDispatcher.Instance.PostEvent(EventID.BuyGrowUpSuccess, null, GrowUpFund.Skip);
        shop.Settle();
        Assert.Contains("BuyGrowUpSuccess_1", manager.dataAccount.listNotiChecked);
        Assert.True(skip.View.Activated.Visible);
    }
}
