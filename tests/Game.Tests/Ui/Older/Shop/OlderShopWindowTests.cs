/*
 * Drives the older shop through its window, from the menu's plus buttons to the rows of the soul,
 * stamina, sweep, accessory and package tabs. Each test starts its own menu on a temporary folder,
 * opens a tab, settles, and takes the tab's content with Content, which hands back the one
 * instance the shop made. Purchases follow one path: set the wallet to a chosen amount, click a
 * row, confirm the notice if there is one, then compare the balances. Amounts come from the shop
 * table, so the checks hold when its numbers change.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older shop in the older menu: reached from the top bar, its tabs made once, its rows filled from the shop table.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderShopWindowTests
{
    /// <summary>
    /// Buttons are given by method name because the test calls them by reflection; nameof keeps the
    /// names right when a method is renamed. The methods must stay public, static and without
    /// parameters for that call to work.
    /// </summary>
    public static TheoryData<string, TypeTabShop> PlusButtons => new()
    {
        { nameof(ControlUIPanelTop.OpenPanelShopGem), TypeTabShop.Soul },
        { nameof(ControlUIPanelTop.OpenPanelShopStamina), TypeTabShop.Stamina },
        { nameof(ControlUIPanelTop.OpenPanelShopSkip), TypeTabShop.Skip },
        { nameof(ControlUIPanelTop.OpenPanelShopPackage), TypeTabShop.Package },
    };

    [Theory, MemberData(nameof(PlusButtons))]
    public void ATopBarPlusOpensTheShopOnItsTabAndTheTabsContentOnce(string button, TypeTabShop tab)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);

        typeof(ControlUIPanelTop).GetMethod(button)!.Invoke(null, null);
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.Shop, OlderShopGame.Registry.currentWindow);
        var shop = OlderShopGame.Shop;
        Assert.Equal(tab, ControlUIShop.typeShopSelect);
        // Opening on a tab makes that tab's content and no other, so the count is 1 rather than
        // one per tab.
        Assert.Equal(1, shop.ContentsMade);
        shop.ClickButtonTabAccessories();
        shop.ClickButton((int)tab);
        shop.ClickButton((int)TypeTabShop.Accessories);
        // Accessories adds the second content. Going back to the first tab and again to
        // accessories adds none, since both are reused.
        Assert.Equal(2, shop.ContentsMade);
        Assert.Equal(TypeTabShop.Accessories, ControlUIShop.typeShopSelect);
        Assert.True(shop.tabAccessories.objTab!.IsShown);
        // The content left behind is kept but no longer shown, so a tab change must hide the old
        // one as well as show the new.
        Assert.False(shop.Content<ContentTabShop>(tab)!.IsShown);
    }

    [Fact]
    public void AReopenedShopShowsTheTabItLastShowedAndAnotherKindLeavesEveryTabUnselected()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopSkip();
        game.Settle();
        // The shop was opened on the skip tab and then moved, so the reopened shop has to follow
        // the last tab shown and not the one it was first opened on.
        shop.ClickButtonTabInvesment();
        shop.Close();
        game.Settle();

        shop.Open();
        game.Settle();
        Assert.True(shop.tabInvesment.IsSelected);

        var made = shop.ContentsMade;
        // Gold has no tab button among the six, so selecting it clears them all, and it must not
        // make any content either.
        shop.ClearSelectTab(TypeTabShop.Gold);
        Assert.All([shop.tabGem, shop.tabSkip, shop.tabStamina, shop.tabPackage, shop.tabInvesment, shop.tabAccessories], t => Assert.False(t.IsSelected));
        Assert.Equal(made, shop.ContentsMade);
    }

    [Fact]
    public void SoulRowsShowTheirBonusAndTheFirstPurchaseBadgeWhileTheFlagStands()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopGem();
        game.Settle();
        var rows = shop.Content<TabShopResources>(TypeTabShop.Soul)!.listItem;
        var entries = ObjectDataManager.Instance!.listItemShopTabSoul;

        // The tab has a fixed set of rows. With fewer entries than rows the spare rows hide, and
        // with more entries the surplus gets no row: 6 rows and 4 entries show 4.
        Assert.Equal(Math.Min(rows.Length, entries.Count), rows.Count(r => r.Root.Visible));
        // A row without a bonus writes its amount in a text of its own and hides the pair used for
        // amount and bonus. A row with a bonus does the reverse.
        var none = rows.First(r => r.item!.bonus == 0);
        Assert.True(none.txtValueNobonus!.Visible);
        Assert.False(none.txtValue.Visible);
        Assert.False(none.txtValueBonus!.Visible);
        var some = rows.First(r => r.item!.bonus > 0);
        Assert.True(some.txtValue.Visible);
        Assert.Equal("+" + some.item!.bonus, some.txtValueBonus!.Text);
        Assert.False(some.txtValueNobonus!.Visible);
        Assert.True(some.firstPurchaseObj!.Visible);
        Assert.False(some.mostPopularObj!.Visible);

        // The flag is changed directly in the account while the tab is open, and the badges must
        // swap after settling, with no reopening.
        GameManager.Current.dataAccount!.boughtData.isFirstBuyGem = false;
        game.Settle();
        Assert.False(some.firstPurchaseObj.Visible);
        Assert.True(some.mostPopularObj.Visible);
    }

    [Fact]
    public void AStaminaRowBoughtForSoulIsMarkedForTheDayAndSoStaysWhenTheTabIsShownAgain()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopStamina();
        game.Settle();
        var rows = shop.Content<TabShopResources>(TypeTabShop.Stamina)!.listItem;
        var row = rows.First(r => r.Root.Visible && !r.item!.IsIAP);
        // The account remembers a bought stamina row by its position in the row array, not by its
        // item id.
        var position = Array.IndexOf(rows, row);
        // Soul is set to exactly the row's cost, so the purchase is affordable and must end on
        // zero.
        OlderShopGame.SetResource(TypeResourcesValue.Soul, row.item!.cost.value);
        var stamina = GameManager.Current.Wallet.GetResourceStamina();

        row.buyBtnObj.Click();
        PopupManager.Instance.controlNotification!.ClickBtnYes();

        Assert.Equal(0, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal(stamina + row.item.reward.value + row.item.bonus, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Contains(position, GameManager.Current.dataAccount!.staminaShop.allUserDataStamina);
        Assert.False(row.firstPurchaseObj!.Visible);
        // Leaving the tab and coming back shows it anew, which proves that the bought mark is read
        // from the account and not merely left on the row.
        shop.ClickButtonTabGem();
        shop.ClickButtonTabStamina();
        Assert.False(row.buyBtnObj.Visible);
        Assert.True(row.buyAlreadyObj.Visible);

        // Another click on a row already bought must not record it a second time.
        row.buyBtnObj.Click();
        Assert.Single(GameManager.Current.dataAccount.staminaShop.allUserDataStamina);
    }

    [Fact]
    public void ASweepRowTradedForSoulAsksFirstAndWearsNoDoublingBadgeItWouldNotHonour()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopSkip();
        game.Settle();
        // The first-purchase flag has to stand here, or the missing badge on the soul row below
        // would prove nothing.
        Assert.True(GameManager.Current.dataAccount!.boughtData.isFirstBuySkip);
        var rows = shop.Content<TabShopResources>(TypeTabShop.Skip)!.listItem;
        var row = rows.First(r => r.Root.Visible && !r.item!.IsIAP);
        // With the same flag standing, the row paid in soul shows no badge while the row sold for
        // real money does.
        Assert.False(row.firstPurchaseObj!.Visible);
        Assert.True(rows.First(r => r.Root.Visible && r.item!.IsIAP).firstPurchaseObj!.Visible);
        OlderShopGame.SetResource(TypeResourcesValue.Soul, row.item!.cost.value);
        var skips = GameManager.Current.Wallet.Held(TypeResources.Resources, (int)TypeResourcesValue.Skip);

        row.buyBtnObj.Click();
        var notice = PopupManager.Instance.controlNotification!;
        Assert.Equal(Localize.GetLocalizedString("notification_want_to_buy"), notice.txtDes.Text);
        // The click only asks. The full price is still held until the notice is answered with yes.
        Assert.Equal(row.item.cost.value, GameManager.Current.Wallet.GetResourceSoul());
        notice.ClickBtnYes();

        Assert.Equal(0, GameManager.Current.Wallet.GetResourceSoul());
        // The gain is the reward plus the bonus, once. The first-purchase flag does not double a
        // row traded for soul.
        Assert.Equal(skips + row.item.reward.value + row.item.bonus, GameManager.Current.Wallet.Held(TypeResources.Resources, (int)TypeResourcesValue.Skip));
    }

    [Fact]
    public void ARowShortOfSoulOffersTheRowsForWhatIsMissing()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopSkip();
        game.Settle();
        var row = shop.Content<TabShopResources>(TypeTabShop.Skip)!.listItem.First(r => r.Root.Visible && !r.item!.IsIAP);
        // Five soul is meant to be less than the row costs, so the row cannot be bought and the
        // offer must be for the cost less 5.
        OlderShopGame.SetResource(TypeResourcesValue.Soul, 5);

        row.buyBtnObj.Click();
        game.Settle();

        var popup = Game.Ui.Framework.PopupManager.Instance.GetPoup<ControlUIBuyItems>(Game.Ui.Framework.PopupType.BuyItem)!;
        Assert.True(popup.IsOpen);
        Assert.Equal(row.item!.cost.value - 5, popup.requireValue);
        Assert.Equal(TypeTabShop.Soul, popup.typeTabShop);
        Assert.True(popup.gemGrid.Visible);
        Assert.False(popup.staminaGrid.Visible);
        // The popup begins at the first entry whose reward is strictly more than what is missing,
        // but no later than the fourth from the end, so that four entries remain to show. With 6
        // entries and a match at index 4, it starts at Min(4, 2) = 2.
        var best = popup.listItemShopTab.ToList().FindIndex(r => r.reward.value > popup.requireValue);
        Assert.Equal(popup.listItemShopTab[Math.Min(best, popup.listItemShopTab.Count - 4)].id, popup.listItems[0].idItem);
        // Showing the offer spends nothing.
        Assert.Equal(5, GameManager.Current.Wallet.GetResourceSoul());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccessoryRowForGoldPaysAndGrantsOnceOrChangesNothingWhenGoldIsShort(bool enough)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopGem();
        game.Settle();
        shop.ClickButtonTabAccessories();
        var row = shop.Content<UITabAccessories>(TypeTabShop.Accessories)!.listItemShopAccessories
            .First(r => !r.isSellByRealMonney && r.itemData!.price.id == (int)TypeResourcesValue.Gold);
        var data = row.itemData!;
        // The two cases sit on either side of the price: 7 over leaves 7 after paying, and 1 under
        // must leave the gold as it was.
        OlderShopGame.SetResource(TypeResourcesValue.Gold, enough ? data.price.value + 7 : data.price.value - 1);
        var wallet = GameManager.Current.Wallet;
        // The balance is read before the purchase because the reward may be of a kind the save
        // already holds.
        var held = wallet.Held(data.reward.type, data.reward.id);
        // Counting the success event catches a grant announced twice, which the balances alone
        // would not show. The listener is released when the test ends.
        var bought = 0;
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.BuyItemShopAccessoriesSuccess, (_, _) => bought++);

        row.OnClickBuyItem();
        game.Settle();

        Assert.Equal(enough ? 7 : data.price.value - 1, wallet.GetResourceGold());
        Assert.Equal(enough ? held + data.reward.value : held, wallet.Held(data.reward.type, data.reward.id));
        Assert.Equal(enough ? 1 : 0, bought);
    }

    [Fact]
    public void TheAccessoryTabCopiesItsRowUntilEveryEntryHasOne()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopGem();
        game.Settle();
        shop.ClickButtonTabAccessories();

        var tab = shop.Content<UITabAccessories>(TypeTabShop.Accessories)!;
        var entries = ObjectDataManager.Instance!.itemshopaccessoriesData!.listItemShopAccessories;
        Assert.Equal(entries.Count, tab.listItemShopAccessories.Count);
        Assert.All(tab.listItemShopAccessories, r => Assert.True(r.Root.Visible));
        // Rows follow the table's order, so row i shows entry i. Comparing the ids also catches a
        // copied row that kept its template's data.
        Assert.Equal(entries.Select(e => e.id), tab.listItemShopAccessories.Select(r => r.itemData!.id));
    }

    [Fact]
    public void APackageRowFillsItselfOnlyOnceInSightAndFiveRewardsTurnTheDragOn()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopPackage(closeParent: false);
        game.Settle();

        var rows = shop.Content<ControlUIPackage>(TypeTabShop.Package)!.listPackages;
        var packages = ObjectDataManager.Instance!.listPackageData;
        Assert.Equal(packages.Count, rows.Length);
        Assert.True(rows[0].isInit);
        Assert.Equal(packages[0].Name, rows[0].txtName.Text);
        // Dragging is for rows with more than four rewards: 4 leaves it off and 5 turns it on.
        // Rows not yet filled are left out because their data may not be set.
        Assert.All(rows.Where(r => r.isInit), r => Assert.Equal(r.data!.Rewards.allItem.Count > 4, r.dragScroll));
        // There must be at least one package out of sight and still unfilled, so the table has to
        // be longer than the view for this to hold.
        Assert.Contains(rows, r => !r.IsInSight && !r.isInit);
    }

    [Fact]
    public void APackagesRewardNamesShowWholeInsideTheirStrip()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var shop = OlderShopGame.Shop;
        shop.OpenPanelShopPackage(closeParent: false);
        game.Settle();

        var row = shop.Content<ControlUIPackage>(TypeTabShop.Package)!.listPackages[0];
        // Layout is run by hand so that the rectangles read below match the texts just filled in.
        Engine.Ui.UiSystem.Require().LayoutAll();
        var strip = row.scrollItem.Scroll.WorldRect;
        // Cells are taken up to indexCurrent, as the list can hold more cells than the package has
        // rewards.
        var names = row.scrollItem.listItems.Take(row.scrollItem.indexCurrent).Select(c => c.View.Name).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            Assert.False(string.IsNullOrEmpty(name.Text));
            // Only the top and bottom edges are compared, so a name may still run past the strip
            // sideways.
            Assert.True(name.WorldRect.YMax <= strip.YMax && name.WorldRect.Y >= strip.Y, $"{name.Text} reaches past its strip");
        });
    }
}
