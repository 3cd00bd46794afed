/*
 * Drives the shop's cells through a running headless game and checks what they show and what a tap
 * does to the wallet. A typical test builds a ShopGame, sets balances or table rows, opens a tab,
 * takes a cell from the panel on show, acts on it and lets the frames settle before asserting.
 * Balances and rows are set before the tab opens, so that its first draw already sees them.
 * Panels, wallet and tables are reached through static instances, so each game is disposed at the
 * end of its test and the class joins the scene collection, whose tests do not run side by side. A
 * few tests skip the screen and call the purchase, price or label code directly.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Shop;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Shop;

/// <summary>The shop's cells: package rewards and limits, the first-purchase look, wallet purchases and their shortages.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShopCellsTests
{
    /// <summary>
    /// The rewards are materials with ids 0 to items - 1, one of each, so no two are alike. The
    /// default limit of 2 leaves a package that nobody has bought still on sale.
    /// </summary>
    private static PackageData Package(int items, int limit = 2) => new()
    {
        id = 40,
        name = "Hero Bundle",
        price = 9.99f,
        limitedTimeBuy = limit,
        allItem = [.. Enumerable.Range(0, items).Select(i => new Item(TypeResources.Materials, i, 1))],
    };

    /// <summary>
    /// Up to four rewards stay on the top row. Five would give four over one, but the expected
    /// split is three over two, and six gives four over two.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(5, 3, 2)]
    [InlineData(6, 4, 2)]
    public void APackagesRewardsFillTheTopRowFirstAndFiveSplitThreeOverTwo(int items, int top, int bottom)
    {
        using var game = new ShopGame();
        game.Open();
        var cell = ShopGame.Content<QKPanelPackage>().listItem[0];

        // Six rewards go in first so the second call has slots to hide as well as to show. If
        // SetData only turned slots on, the case of 3 would still count 4 on top and 2 below.
        cell.SetData(Package(6));
        cell.SetData(Package(items));

        Assert.Equal(top, cell.TopItems.Count(c => c.View.Root.Visible));
        Assert.Equal(bottom, cell.BottomItems.Count(c => c.View.Root.Visible));
    }

    [Fact]
    public void APackageBoughtUpToItsLimitHidesItsButtonAndShowsNoneLeftInRed()
    {
        using var game = new ShopGame();
        game.Open();
        var cell = ShopGame.Content<QKPanelPackage>().listItem[0];
        var package = Package(3, limit: 1);
        cell.SetData(package);
        // The button has to be visible first, or finding it hidden after the purchase would prove
        // nothing.
        Assert.True(cell.btnBuy.Visible);

        // The count is raised by hand, since no real purchase runs here, and it must go up before
        // the event is posted: the event makes the cell read the count again. No frames run before
        // the assertions, so the redraw has to happen inside PostEvent.
        ShopGame.Manager.dataAccount!.dataShopPackage.AddNumBuy(package.id);
        EventDispatcher.Instance.PostEvent(EventID.BuyPackageSuccess, null, package);

        Assert.False(cell.btnBuy.Visible);
        // One allowed minus one bought leaves 0, which goes into the text in red, followed by the
        // limit of 1. ShopTexts.Rich puts the expected string through the same markup conversion
        // as the label's text.
        var expected = ShopTexts.Rich(UtilityGame.Format(Localize.GetLocalizedString("bm_limit"), "<color=red>0</color>", 1));
        Assert.Equal(expected, cell.txtLimitedTimeBuy.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(50, true)]
    public void ThePackagesVipBannerShowsItsPointsAndHidesWithoutThem(int points, bool shown)
    {
        using var game = new ShopGame();
        game.Open();
        var cell = ShopGame.Content<QKPanelPackage>().listItem[0];
        // The factory sets no points, so they are assigned here before SetData. With 50 the banner
        // reads "50<sprite=5>" after the markup conversion, and with 0 the whole banner hides, so
        // its text is not checked.
        var package = Package(3);
        package.vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, points);

        cell.SetData(package);

        Assert.Equal(shown, cell.bannerVipPoint!.Banner.Visible);
        if (shown)
        {
            Assert.Equal(ShopTexts.Rich(points + "<sprite=5>"), cell.bannerVipPoint.vipPointText!.Text);
        }
    }

    [Fact]
    public void ThePackageTabShowsOneCellPerPackageAndItsMarks()
    {
        using var game = new ShopGame();
        game.Open();
        var panel = ShopGame.Content<QKPanelPackage>();
        var rows = ObjectDataManager.Instance!.listPackageData;

        Assert.Equal(Math.Min(rows.Count, panel.listItem.Count), panel.listItem.Count(c => c.IsShown));
        // Cells are indexed by row, so this loop needs at least as many cells as the table has
        // packages.
        for (var i = 0; i < rows.Count; i++)
        {
            var cell = panel.listItem[i];
            Assert.Equal(rows[i].isBestValue || rows[i].isMostPopular, cell.specialLabel.Visible);
            // The invariant culture keeps the decimal point a dot on a machine whose own culture
            // writes a comma.
            Assert.Equal("$" + rows[i].price.ToString(System.Globalization.CultureInfo.InvariantCulture), cell.price.Text);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePackageTabCountsToTheWeeklyRefreshOfItsLimitsAndAShopThatNeverResetsShowsNoClock(bool resets)
    {
        using var game = new ShopGame();
        // Only the first row is altered, yet the clock of the whole tab has to follow it. The
        // change and the server time both come before Open, so the panel fills with them in place.
        var first = ObjectDataManager.Instance!.listPackageData[0];
        first.isReset = resets;
        first.dayReset = DayOfWeek.Sunday;
        // A Wednesday at six: the limits clear at the coming Sunday's midnight, 3 days and 18 hours away.
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 3, 4, 6, 0, 0, DateTimeKind.Utc);
        game.Open();

        var clock = ShopGame.Content<QKPanelPackage>().refreshTime!;
        game.Game.RunFrames(2);

        Assert.Equal(resets, clock.txtTime.Visible && clock.IsRunning);
        if (resets)
        {
            // 3 days and 18 hours are 90 hours, or 324000 seconds.
            var left = (int)TimeSpan.FromHours((3 * 24) + 18).TotalSeconds;
            var prefix = Localize.GetLocalizedString("bm_refresh_time") + ": ";
            // Both 324000 and 323999 are accepted, because the frames run since opening may have
            // taken a second off the countdown.
            Assert.Contains(clock.txtTime.Text, new[] { left, left - 1 }.Select(t => CountdownText.Write(t, TimeCountFormat.DDHHMMSS, prefix, false, "<color=" + GameTheme.CountdownSafe + ">")));
        }
    }

    [Theory]
    [InlineData(TabShop.Platium, true)]
    [InlineData(TabShop.Skip, false)]
    public void ANewAccountSeesTheBonusLayoutOnlyOnThePlatinumTab(TabShop tab, bool bonus)
    {
        using var game = new ShopGame();
        var bought = ShopGame.Manager.dataAccount!.boughtData;
        // Both first-purchase flags must still be set. Otherwise the plain layout on the skip tab
        // could come from a used-up bonus and not from the tab itself.
        Assert.True(bought.isFirstBuyGem && bought.isFirstBuySkip);
        game.Open(tab);
        var cell = ShopGame.Content<QKPanelConsumable>().listItem[0];

        Assert.Equal(bonus, cell.valueBonus.Visible);
        Assert.Equal(bonus, cell.valueSmall.Visible);
        Assert.Equal(!bonus, cell.value.Visible);
        // The bonus text is checked on both tabs, so the cell must write it even when the plain
        // layout hides it.
        Assert.Equal("+" + cell.item!.reward.value, cell.valueBonus.Text);
    }

    [Theory]
    [InlineData(TabShop.Skip)]
    [InlineData(TabShop.Stamina)]
    [InlineData(TabShop.Platium)]
    public void CellsBeyondTheRowsHide(TabShop tab)
    {
        using var game = new ShopGame();
        game.Open(tab);
        var panel = ShopGame.Content<QKPanelConsumable>();
        // skipData holds the rows of whichever consumable tab is open, not just those for skip
        // tickets. Where there are more cells than rows the surplus must be hidden, and where
        // there are fewer each cell is in use.
        Assert.Equal(Math.Min(panel.listItem.Count, panel.skipData.Count), panel.listItem.Count(c => c.IsShown));
    }

    [Theory]
    [InlineData(TabShop.Platium)]
    [InlineData(TabShop.Skip)]
    [InlineData(TabShop.Stamina)]
    public void TappingARowsIconShowsWhatThatRowGivesAndBuysNothing(TabShop tab)
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 500);
        game.Open(tab);
        // The second cell is tapped, so a view that simply showed the first row's reward would
        // fail.
        var cell = ShopGame.Content<QKPanelConsumable>().listItem[1];
        var info = QKPanel.Get<Game.Ui.Inventory.QKPItemViewInfomation>();

        cell.viewButton.Click();
        game.Settle();

        Assert.True(ShopGame.IsShown(info));
        // Keys join type, id and amount, as in "Resources:1:30", so equal keys mean the same
        // reward in the same quantity.
        Assert.Equal(cell.item!.reward.ToKey(), info.item!.ToKey());
        Assert.False(ShopGame.IsShown(QKPanel.Get<Game.Ui.Chest.QKBuyItem>()));
        Assert.Equal(500, ShopGame.Wallet.GetResourceSoul());
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(22, true)]
    [InlineData(10, false)]
    public void SkipTicketsAlwaysAskFirstAndStaminaDoesNot(int rowId, bool asks)
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 500);
        // The row id picks the tab: 20 and 22 are looked up among the skip rows, 10 among the
        // stamina rows. First throws if the id is not on the tab that was opened.
        var tab = rowId >= 20 ? TabShop.Skip : TabShop.Stamina;
        game.Open(tab);
        var cell = ShopGame.Content<QKPanelConsumable>().listItem.First(c => c.item!.id == rowId);
        var skip = ShopGame.Wallet.GetResourceSkip();

        cell.buttonBuy.Click();
        game.Settle();

        Assert.Equal(asks, ShopGame.IsShown(QKPanel.Get<Game.Ui.Chest.QKBuyItem>()));
        // While the question is on screen nothing may have been granted yet, so the ticket count
        // must stand where it was before the click.
        if (asks)
        {
            Assert.Equal(skip, ShopGame.Wallet.GetResourceSkip());
        }
    }

    [Fact]
    public void AWalletPurchaseGrantsOnceShowsTheValueWithoutBonusAndPostsNoMoneyEvent()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 500);
        game.Open(TabShop.Stamina);
        var cell = ShopGame.Content<QKPanelConsumable>().listItem.First(c => c.item!.id == 11);
        // The row is kept from before the click, so the expected cost and reward do not depend on
        // what the cell holds after its redraw.
        var row = cell.item!;
        var stamina = ShopGame.Wallet.GetResourceStamina();
        // The number of posts is compared with this baseline. GetValueOrDefault is needed because
        // an event that was never posted has no entry.
        var posts = game.Posts.GetValueOrDefault(EventID.BuyMoneySuccess);

        cell.buttonBuy.Click();
        game.Settle();

        // Cost and reward are each applied exactly once: a double grant would miss the stamina
        // sum, and a double charge the platinum one.
        Assert.Equal(500 - row.cost.value, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal(stamina + row.reward.value, ShopGame.Wallet.GetResourceStamina());
        Assert.Equal(ShopTexts.Rich(Localize.GetLocalizedString("you_get") + " " + row.reward.value + " <sprite=3>"), QKToast.instance!.txtMessage.Text);
        Assert.Equal(posts, game.Posts.GetValueOrDefault(EventID.BuyMoneySuccess));
    }

    [Fact]
    public void ShortOfPlatinumTheWalletPurchaseChangesNothingAndOffersPlatinum()
    {
        using var game = new ShopGame();
        // The test relies on row 12 costing more than 5 platinum, so the purchase falls short.
        ShopGame.SetResource(TypeResourcesValue.Soul, 5);
        game.Open(TabShop.Stamina);
        var cell = ShopGame.Content<QKPanelConsumable>().listItem.First(c => c.item!.id == 12);
        var stamina = ShopGame.Wallet.GetResourceStamina();

        cell.buttonBuy.Click();
        game.Settle();

        Assert.Equal(5, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal(stamina, ShopGame.Wallet.GetResourceStamina());
        Assert.True(ShopGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        // The offer opens on top of the shop and does not replace it, so both have to count as
        // shown.
        Assert.True(ShopGame.IsShown(ShopGame.Shop));
    }

    /// <summary>
    /// The test holds 500 platinum, so prices of 10 and 0 are affordable and must be refused for
    /// other reasons: an empty reward and a price of zero. Only 600 fails on the balance, and its
    /// reason names both amounts.
    /// </summary>
    public static TheoryData<long, long, string> Refusals => new()
    {   // price in platinum, stamina given, the reason
        { 10, 0, "the row gives nothing" },
        { 0, 5, "0 is not a price" },
        { 600, 5, "Soul 500 is less than 600" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void AWalletPurchaseIsRefusedWholeWithItsReason(long price, long stamina, string why)
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 500);
        var held = ShopGame.Wallet.GetResourceStamina();
        var cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, price);

        // The purchase code is called without any cell. A refusal comes back as a result with
        // Success false and a reason, not as an exception, and neither side of the trade may have
        // been applied.
        var paid = new ShopPurchase(ShopGame.Manager).Buy(cost, [new Item(TypeResources.Resources, (int)TypeResourcesValue.Stamina, stamina)], ShopPurchase.Source, 11);

        Assert.False(paid.Success);
        Assert.Equal(why, paid.Error);
        Assert.Equal(500, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal(held, ShopGame.Wallet.GetResourceStamina());
    }

    [Fact]
    public void ShortOfGoldForAnAccessoryTheGoldOfferOpensForTheGoldLacking()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Gold, 500);
        // The first accessory priced in gold is used, and it must cost more than the 500 held for
        // the offer to open.
        var row = ObjectDataManager.Instance!.itemshopaccessoriesData!.listItemShopAccessories.First(r => r.price.id == (int)TypeResourcesValue.Gold);

        QKItemShopAccessory.Buy(Game.App.GameManager.Current, row);
        game.Settle();

        var offer = QKPanel.Get<QKPopupFlashCreditOffer>();
        Assert.True(ShopGame.IsShown(offer));
        // The offer is given the shortfall and not the full price: a price of 2000 against 500
        // held would ask for 1500.
        Assert.Equal(row.price.value - 500, offer.shortGold);
        Assert.Equal(500, ShopGame.Wallet.GetResourceGold());
    }

    [Fact]
    public void TheItemTabListsTheAccessoriesInRowsAndARecipeShowsItsBlueprintAtHalfSize()
    {
        using var game = new ShopGame();
        game.Open(TabShop.Item);
        var panel = ShopGame.Content<QKPanelItem>();
        var rows = ObjectDataManager.Instance!.itemshopaccessoriesData!.listItemShopAccessories;

        // Division rounded up: 9 rows in groups of 4 give (9 + 3) / 4 = 3 groups, and 8 rows give
        // 11 / 4 = 2.
        Assert.Equal((rows.Count + panel.numberCellInGroup - 1) / panel.numberCellInGroup, panel.listItem.Count);
        // The last group holds the remainder, 1 for 9 rows in groups of 4. A remainder of 0 means
        // that group is full, so the group size is expected instead.
        Assert.Equal(rows.Count % panel.numberCellInGroup is 0 ? panel.numberCellInGroup : rows.Count % panel.numberCellInGroup, panel.listItem[^1].dictData.Count);

        var recipe = rows.First(r => r.reward.type == TypeResources.Recipes);
        var plain = rows.First(r => r.reward.type == TypeResources.Materials);
        // One cell takes the recipe and then the material, so the second SetData has to undo the
        // blueprint and the reduced icon scale left by the first.
        var cell = panel.Rows.Values.First().listItem.OfType<QKItemShopAccessory>().First();
        cell.SetData(TabShop.Item, recipe);
        Assert.True(cell.bluePrint.Visible);
        Assert.Equal(QKItemShopAccessory.RecipeIconScale, cell.icon.Scale);
        cell.SetData(TabShop.Item, plain);
        Assert.False(cell.bluePrint.Visible);
        Assert.Equal(System.Numerics.Vector2.One, cell.icon.Scale);
    }

    [Fact]
    public void TappingAnAccessoryRowsIconShowsThatRowsItemNotTheLastOneLookedAt()
    {
        using var game = new ShopGame();
        game.Open(TabShop.Item);
        var rows = ObjectDataManager.Instance!.itemshopaccessoriesData!.listItemShopAccessories;
        var cells = ShopGame.Content<QKPanelItem>().Rows.Values.First().listItem.OfType<QKItemShopAccessory>().ToList();
        var info = QKPanel.Get<Game.Ui.Inventory.QKPItemViewInfomation>();

        // The same info panel serves both taps. It is closed and settled in between, so the second
        // tap has to open it again with the new row's reward.
        foreach (var cell in cells.Where(c => c.itemData is not null).Take(2))
        {
            cell.viewButton.Click();
            game.Settle();

            Assert.True(ShopGame.IsShown(info));
            Assert.Equal(cell.itemData!.reward.ToKey(), info.item!.ToKey());
            info.Close();
            game.Settle();
        }
        // The two rewards must differ, or a panel still holding the first item would pass the
        // second check.
        Assert.NotEqual(cells[0].itemData!.reward.ToKey(), cells[1].itemData!.reward.ToKey());
        Assert.True(rows.Count >= 2);
    }

    [Fact]
    public void ALastRowOfOneShowsOneCellAndHidesTheOthers()
    {
        using var game = new ShopGame();
        game.Open(TabShop.Item);
        var group = ShopGame.Content<QKPanelItem>().Rows.Values.First();
        // A group already on the open tab is refilled with a single row. Its first cell shows that
        // row, and the three cells left without data must hide.
        var row = new Game.Ui.Helpers.CellData();
        row.dictData.Add(ObjectDataManager.Instance!.itemshopaccessoriesData!.listItemShopAccessories[0]);

        group.SetData(TabShop.Item, row);

        Assert.Equal([true, false, false, false], group.listItem.Select(c => c.IsShown));
    }

    [Fact]
    public void AMoneyRowShowsItsPriceInMoneyNeverBesideAGameCurrencyIcon()
    {
        using var game = new ShopGame();
        // A row with a store id and a money price is written in dollars with no currency sprite.
        // The second row has just a wallet price, so its text is the amount followed by the sprite
        // of that resource.
        var row = new ItemShopAccessoriesData { idStoreAndroid = "shop.unknown", money_price = 2.99f };
        Assert.Equal("$2.99", QKItemShopAccessory.PriceText(row));
        Assert.Equal(ShopTexts.Rich("2000 <sprite=0>"), QKItemShopAccessory.PriceText(new ItemShopAccessoriesData { price = new Item(TypeResources.Resources, 0, 2000) }));
    }

    /// <summary>
    /// The fraction is multiplied by 100 and written with two decimals: 0.125 gives 12.50%. 0.00004
    /// is 0.004%, which rounds down to 0.00% and is not shown in any special way.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12.50%")]
    [InlineData(1f, "100.00%")]
    [InlineData(0f, "0.00%")]
    [InlineData(0.00004f, "0.00%")]
    public void APercentRowWritesTheShareWithTwoDecimals(float fraction, string shown)
    {
        var row = new QKItemPercent(new Engine.Ui.Widgets.Label(), new Engine.Ui.Widgets.Label());
        row.Init("Legendary", fraction);
        Assert.Equal("Legendary", row.m_Title.Text);
        Assert.Equal(shown, row.m_Percent.Text);
    }
}
