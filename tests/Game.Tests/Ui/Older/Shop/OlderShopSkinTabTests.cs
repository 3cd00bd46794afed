/*
 * Checks how the skin tab orders, shows, sells and equips skins for hero 0. Each windowed test
 * starts a menu over a temporary save folder, opens the tab through OpenTab, finds a cell by skin
 * id or by price, clicks its real buttons and then compares the cell with the game's own state.
 * Game state is global through GameManager.Current, so a second game over the same folder shows
 * what was saved. The last test needs no window and checks the shortage arithmetic alone.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Services.Store;
using Game.Ui.Framework;
using Game.Ui.Older.Costume;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older shop's skin tab: the selected hero's skins in owned-marker order, its buy roads and its equip button, which dresses the hero.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderShopSkinTabTests
{
    /// <summary>
    /// Goes through the shop's own opening method and lets the game settle before asking for the
    /// tab's content, which throws here if it was not made.
    /// </summary>
    private static TabSkinController OpenTab(OlderMainMenuGame game)
    {
        OlderShopGame.Shop.OpenPanelShopSkin();
        game.Settle();
        return OlderShopGame.Shop.Content<TabSkinController>(Game.Ui.Older.Popups.TypeTabShop.Skin) ?? throw new InvalidOperationException("No skin tab.");
    }

    private static ItemUISkin CellOf(TabSkinController tab, int skinId) => tab.skinsItem.Single(c => c.SkinData!.id == skinId);

    [Fact]
    public void OwnedSkinsComeLastWithATickAnUnownedEventSkinHasNoCellAndTheDesignRowsStayAsTheyWere()
    {
        using var folder = TempFolder.Create();
        // Skin 0 is marked owned before the menu starts, so the tab is built with one owned skin
        // among unowned ones.
        using var game = new OlderMainMenuGame(folder.Path, g => g.Ownership.SetSkinOwned(0, 0));
        var rows = ObjectDataManager.Instance!.GetListSkinData(0);
        // The priorities are copied before the tab opens, to be compared afterwards with the same
        // rows.
        var priorities = rows.Select(r => r.priority).ToArray();
        var tab = OpenTab(game);

        var ids = tab.skinsItem.Select(c => c.SkinData!.id).ToList();
        var unowned = rows.Where(r => r.id != 0).OrderBy(r => r.priority).Select(r => r.id);
        // Unowned skins come by rising priority and the owned skin 0 closes the list, whatever its
        // own priority is. The event skin's id is in this list too; what the tab does is hide its
        // cell.
        Assert.Equal([.. unowned, 0], ids);
        Assert.True(CellOf(tab, 0).View.Tick.Visible);
        Assert.True(CellOf(tab, 0).View.Equip.Visible);
        Assert.False(CellOf(tab, 0).View.Prices.Buy1Obj.Visible || CellOf(tab, 0).View.Prices.Buy2Obj.Visible);
        var festival = rows.Single(r => r.isEvent);
        Assert.False(CellOf(tab, festival.id).Visible);
        Assert.Equal(priorities, rows.Select(r => r.priority));
        // Even the row of owned skin 0 keeps isOwned false. The design rows are shared data, so
        // ownership must show on the cell and never be written back into the row.
        Assert.All(rows, r => Assert.False(r.isOwned));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkinWithoutAMoneyPriceReadsInfoAndBothBuyButtonsShowTheRequireLevelNotice(bool soulButton)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenTab(game);
        // The chosen skin has a soul price but a money price of zero, which is what turns it into
        // an info cell even though soul could be counted for it.
        var free = tab.skinsItem.First(c => c.SkinData!.price == 0f && c.SkinData.soul > 0f && c.Visible);
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        Assert.True(free.isInfo);
        Assert.Equal(LegacySkins.InfoText, free.View.Prices.TxtBuy2Price.Text);
        (soulButton ? free.View.Buy2Soul : free.View.Buy2Money).Click();
        game.Settle();

        var popups = PopupManager.Instance;
        Assert.True(popups.IsNotificationOpening);
        Assert.Equal(Localize.GetLocalizedString("noti_require_level_get_skin"), popups.controlNotification!.txtDes.Text);
        // An unchanged soul balance and a skin still not owned prove that the soul button, too,
        // ends at the notice and does not buy.
        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.False(GameManager.Current.Ownership.IsOwnedSkin(0, free.SkinData!.id));
    }

    [Fact]
    public void TheEquipButtonDressesTheHeroAsTheWardrobeShowsAfterARestartAndTappingItAgainTakesTheSkinOff()
    {
        using var folder = TempFolder.Create();
        static void OwnTwo(GameManager g)
        {
            g.Ownership.SetSkinOwned(0, 0);
            // The hero starts with a weapon and an armor worn, so the later -1 values can come
            // only from putting a skin on.
            g.Ownership.SetSkinOwned(0, 1);
            (g.currentDataPlayer!.weaponId, g.currentDataPlayer.armorId) = (2, 1);
        }
        using (var game = new OlderMainMenuGame(folder.Path, OwnTwo))
        {
            var tab = OpenTab(game);

            CellOf(tab, 0).View.Equip.Click();
            Assert.True(CellOf(tab, 0).IsEquip);
            // Equipping skin 1 must take skin 0 off in the same click, as one skin is worn at a
            // time.
            CellOf(tab, 1).View.Equip.Click();
            Assert.False(CellOf(tab, 0).IsEquip);
            Assert.True(CellOf(tab, 1).IsEquip);
            Assert.Equal(Localize.GetLocalizedString("unequip"), CellOf(tab, 1).View.Equip.Label!.Text);
            var hero = GameManager.Current.currentDataPlayer!;
            // A worn skin replaces the separate pieces: weapon 2 and armor 1 both drop to -1.
            Assert.Equal((1, -1, -1), (hero.activeSkinId, hero.weaponId, hero.armorId));
            game.Settle();
        }

        // The first game is disposed by now, and this one starts without OwnTwo, so the worn skin
        // can come only from what the folder kept.
        using var again = new OlderMainMenuGame(folder.Path);
        Assert.Equal(1, GameManager.Current.currentDataPlayer!.activeSkinId);
        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.Costume));
        again.Settle();
        var wardrobe = ControlCostume.Current!;
        wardrobe.OpenTab(CostumeTab.Wardrobe);
        var worn = wardrobe.wardrobe.skinsItem.Single(c => c.skinData!.id == 1);
        Assert.True(worn.IsEquip);
        Assert.True(worn.View.UnEquip.Visible);
        // The costume window is closed and the game settled before the shop is opened in the same
        // menu.
        OlderShopGame.Registry.CloseToNonePopup();
        again.Settle();

        var shop = OpenTab(again);
        Assert.True(CellOf(shop, 1).IsEquip);
        // On a worn skin the same button takes it off, leaving no cell equipped and -1 as the
        // active skin.
        CellOf(shop, 1).View.Equip.Click();
        Assert.All(shop.skinsItem, c => Assert.False(c.IsEquip));
        Assert.Equal(-1, GameManager.Current.currentDataPlayer!.activeSkinId);
    }

    [Fact]
    public void ASoulPurchaseTicksTheCellAndAGrantedEventSkinsCellIsFoundByItsIdAndShown()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenTab(game);
        var forSale = tab.skinsItem.First(c => c.SkinData!.price > 0f && c.SkinData.soul > 0f);
        // The wallet gets the truncated soul price plus 5, so a remainder of exactly 5 shows that
        // the purchase charged the whole-number price once.
        OlderShopGame.SetResource(TypeResourcesValue.Soul, (long)forSale.SkinData!.soul + 5);

        forSale.View.Buy2Soul.Click();
        game.Settle();
        PopupManager.Instance.controlNotification!.ClickBtnYes();
        game.Settle();

        Assert.True(GameManager.Current.Ownership.IsOwnedSkin(0, forSale.SkinData.id));
        Assert.Equal(5, GameManager.Current.Wallet.GetResourceSoul());
        Assert.True(forSale.isOwned);
        Assert.True(forSale.View.Tick.Visible);
        // The done notice appears only after a delay, so time runs 0.2 seconds past it before the
        // text is read.
        game.RunSeconds(ItemUISkin.DoneNoticeDelaySeconds + 0.2f);
        Assert.Equal(Localize.GetLocalizedString("notification_done"), PopupManager.Instance.controlNotification!.txtDes.Text);

        var festival = ObjectDataManager.Instance!.GetListSkinData(0).Single(r => r.isEvent);
        GameManager.Current.Ownership.SetSkinOwned(0, festival.id);
        // Ownership is set before the event is posted, so a listener that looks it up already
        // finds the skin owned. The cell was hidden until now and must be found by the id in the
        // posted row.
        EventDispatcher.Instance.PostEvent(EventID.BuySkinSuccess, null, festival);
        Assert.True(CellOf(tab, festival.id).Visible);
        Assert.True(CellOf(tab, festival.id).View.Tick.Visible);
    }

    [Fact]
    public void ASkinTheStoreGrantsTicksItsCellAndItIsSoldNoMore()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenTab(game);
        var forSale = tab.skinsItem.First(c => c.Visible && !c.isOwned && c.SkinData!.price > 0f);

        // The grant is called directly, with no buy button and no event posted by the test, so the
        // cell has to learn of it from the grant itself.
        Assert.True(IAPKinds.Skin.Grant(forSale.SkinData!, StoreTables.FromDesign(ObjectDataManager.Instance!)).Success);

        Assert.True(forSale.isOwned);
        Assert.True(forSale.View.Tick.Visible);
        Assert.False(forSale.View.Prices.Buy1Obj.Visible || forSale.View.Prices.Buy2Obj.Visible);
    }

    [Fact]
    public void TheSoulOfferNamesWhatIsMissingThePriceTruncatedLessWhatIsHeld()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var skin = new SkinData { playerId = 0, id = 9, soul = 1200.7f, price = 1f };

        // The price 1200.7 is cut to 1200 before the balance is taken off: holding 0 leaves 1200
        // missing and holding 500 leaves 700. Holding 1500 gives 0, not -300.
        foreach (var (held, missing) in new[] { (0L, 1200L), (500L, 700L), (1500L, 0L) })
        {
            OlderShopGame.SetResource(TypeResourcesValue.Soul, held);
            Assert.Equal(missing, LegacySkins.Shortage(GameManager.Current, skin));
        }
    }
}
