/*
 * Drives the older costume window inside a main-menu scene that saves under a temporary folder. A
 * test may seed ownership, gear or rebirths through the callback given to OlderMainMenuGame, then
 * opens the window with Open, or in one case with the menu's own button. It presses the views'
 * buttons, lets the scene settle, and compares the window's cells with the hero, save slot, wallet
 * and ownership behind them. The window, its skin detail, the popups and the current game are
 * reached through static members, so a test reads them after the step that creates or changes
 * them.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Older.Shop;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Older.Costume;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Costume;

/// <summary>The older costume window's three lists, wearing from the wardrobe, and the skin detail it opens.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderCostumeWindowTests
{
    /// <summary>
    /// Gives hero 0 skin 1 and hero 1 skin 2. Skins are owned per hero, so the second one lets a
    /// test check how the window treats a skin the current hero can't wear.
    /// </summary>
    private static void OwnTwo(GameManager game)
    {
        game.Ownership.SetSkinOwned(0, 1);
        game.Ownership.SetSkinOwned(1, 2);
    }

    /// <summary>
    /// Asks the menu for the window as a click would, and fails at once if the request is refused.
    /// The window is there after the scene settles, so Current is read last and a null becomes a
    /// clear exception instead of a later null reference.
    /// </summary>
    private static ControlCostume Open(OlderMainMenuGame game)
    {
        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.Costume));
        game.Settle();
        return ControlCostume.Current ?? throw new InvalidOperationException("No costume window.");
    }

    [Fact]
    public void TheRightBarsCostumeButtonOpensTheWindowOverTheMenu()
    {
        // Declared before the game because using declarations are disposed in reverse: the game
        // shuts down first, and its folder is deleted after it.
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);

        OlderMainMenuGame.Menu.controlsUI.controlPanelRight.ButtonOf(ControlUIPanelRight.Costume)!.Click();
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.Costume, OlderShopGame.Registry.currentWindow);
        Assert.True(ControlCostume.Current!.IsOpened);
    }

    [Fact]
    public void StoreSellsTheHerosUnownedSkinsWithoutEventsWardrobeHoldsEveryOwnedOneAndCollectionEverySkin()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, OwnTwo);
        var window = Open(game);
        var rows = ObjectDataManager.Instance!.GetListSkinData(0);
        // ToArray takes a copy now. A lazy query would run again at the final assertion and
        // compare the table with itself, so a window that rewrote the priorities would go
        // unnoticed.
        var priorities = rows.Select(r => r.priority).ToArray();

        var store = window.store.skinsItem.Select(c => c.skinData!.id).ToList();
        // Skin 1 drops out because OwnTwo gave it to hero 0, and event skins are not sold here.
        // OrderBy is stable, so skins of equal priority must keep their table order.
        Assert.Equal(rows.Where(r => r.id != 1 && !r.isEvent).OrderBy(r => r.priority).Select(r => r.id), store);
        var wardrobe = window.wardrobe.skinsItem.Select(c => (c.skinData!.playerId, c.skinData.id)).ToList();
        Assert.Equal([(0, 1), (1, 2)], wardrobe);
        var other = window.wardrobe.skinsItem[1];
        // The wardrobe lists hero 1's skin as well, but hero 0 is the one being played, so that
        // cell offers neither wearing nor removing.
        Assert.False(other.View.Equip.Visible || other.View.UnEquip.Visible);
        Assert.True(window.wardrobe.skinsItem[0].View.Equip.Visible);

        var all = ObjectDataManager.Instance.listSkinsData.Sum(h => h.listSkinsData.Count);
        Assert.Equal(all, window.skinsDataCollection.Count);
        // Event skins, which the store leaves out, must still appear in the collection.
        Assert.Contains(window.skinsDataCollection, s => s.isEvent && s.playerId == 0);
        // Collection rows hold two skins each, and adding one before halving rounds up: 5 skins
        // need 3 rows, 6 also need 3.
        Assert.Equal((all + 1) / 2, window.collecttion.Count);
        Assert.Equal(priorities, rows.Select(r => r.priority));
    }

    [Fact]
    public void WearingFromTheWardrobeClearsTheLookMixAndRemovingItLeavesNoSkin()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            OwnTwo(g);
            // Starts from mixed gear that differs from -1, so the later check proves that wearing
            // a skin cleared it.
            g.currentDataPlayer!.weaponId = 2;
            g.currentDataPlayer.armorId = 1;
        });
        var window = Open(game);
        window.OpenTab(CostumeTab.Wardrobe);
        var cell = window.wardrobe.skinsItem[0];

        cell.View.Equip.Click();
        var hero = GameManager.Current.currentDataPlayer!;
        Assert.Equal(1, hero.activeSkinId);
        // A worn skin and a weapon and armour mix exclude each other; -1 in both fields means that
        // no mix is chosen.
        Assert.Equal((-1, -1), (hero.weaponId, hero.armorId));
        Assert.True(cell.IsEquip);
        Assert.True(cell.View.UnEquip.Visible);
        Assert.False(cell.View.Equip.Visible);

        // The same cell is pressed again without reopening the tab, so its two buttons have to
        // swap in place.
        cell.View.UnEquip.Click();
        Assert.Equal(-1, hero.activeSkinId);
        Assert.True(cell.View.Equip.Visible);
    }

    [Fact]
    public void TheStoreOpensTheDetailToBuyTheCollectionOnlyToLookAndOnlyTheSkinsHeroFigureIsActive()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, OwnTwo);
        var window = Open(game);

        window.store.skinsItem[0].View.Tap.Click();
        game.Settle();
        var detail = ControlCostume.panelEquipController!;
        Assert.Equal(TypeWindowInMainMenu.SkinEquip, OlderShopGame.Registry.currentWindow);
        Assert.True(detail.isPurchase);
        Assert.Equal(window.store.skinsItem[0].skinData, detail.Shown);
        // Either price is enough, since the test does not fix which currency the first skin in the
        // store is sold for.
        Assert.True(detail.Prices.Buy1Obj.Visible || detail.Prices.Buy2Obj.Visible);
        // The detail steps through the list it was opened from. The first skin has nothing before
        // it, so there is no back button, and next depends on a second skin being there.
        Assert.False(detail.btnBack.Visible);
        Assert.Equal(window.store.skinsItem.Count > 1, detail.btnNext.Visible);

        // The detail has to close and the scene settle before the costume window is the current
        // one again and its tabs are used.
        detail.Close();
        game.Settle();
        Assert.Equal(TypeWindowInMainMenu.Costume, OlderShopGame.Registry.currentWindow);
        window.OpenTab(CostumeTab.Collection);
        // The null check passes over a cell without a skin, such as the spare half of the last row
        // when the number of skins is odd.
        var heroOne = window.collecttion.SelectMany(r => r.itemCostumes).First(c => c.skinData?.playerId == 1);
        heroOne.View.Tap.Click();
        game.Settle();

        Assert.False(detail.isPurchase);
        Assert.False(detail.Prices.Buy1Obj.Visible || detail.Prices.Buy2Obj.Visible);
        Assert.Equal(heroOne.skinData!.SkinName, detail.txtName.Text);
        Assert.True(detail.skinPlayers[1].GameObject.ActiveSelf);
        // The figures are indexed by hero. A figure left active from the skin shown before would
        // stand in the panel together with hero 1's.
        Assert.All(detail.skinPlayers.Where((_, i) => i != 1), p => Assert.False(p.GameObject.ActiveSelf));
        var panel = detail.controllPanelRight;
        Assert.Equal(ObjectDataManager.Instance!.GetHero(1).Name, panel.View.HeroName.Text);
        Assert.True(panel.IsStatsShown);
        // A bar at the minimum width says nothing about a stat, so at least one longer bar shows
        // that real values reached the panel.
        Assert.Contains(panel.View.Bars, b => b.SizeDelta.X > global::Game.Ui.Select.SelectCharacterBuilder.BarMinWidth);
        detail.Next();
        Assert.True(detail.btnBack.Visible);
    }

    [Fact]
    public void BuyingInTheDetailClosesItAndTheStoreDropsTheSkinAMomentLater()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, OwnTwo);
        var window = Open(game);
        // Picks a skin with both a soul cost and a price above zero. The wallet then gets exactly
        // its soul cost, the least that can still pay for it.
        var forSale = window.store.skinsItem.First(c => c.skinData!.soul > 0f && c.skinData.price > 0f);
        OlderShopGame.SetResource(TypeResourcesValue.Soul, (long)forSale.skinData!.soul);
        var skin = forSale.skinData;
        forSale.View.Tap.Click();
        game.Settle();
        var detail = ControlCostume.panelEquipController!;

        detail.BuyGem();
        // The purchase waits for a confirmation, which must be on screen before Yes can be
        // pressed.
        game.Settle();
        PopupManager.Instance.controlNotification!.ClickBtnYes();
        // The store is rebuilt only after RefreshDelaySeconds, so the clock runs half a second
        // past it. Checked earlier, the sold skin could still be listed and finishPurchase still
        // hold it.
        game.RunSeconds(ControlCostume.RefreshDelaySeconds + 0.5f);

        Assert.True(GameManager.Current.Ownership.IsOwnedSkin(0, skin.id));
        Assert.False(detail.IsOpened);
        Assert.Empty(window.finishPurchase);
        Assert.DoesNotContain(window.store.skinsItem, c => c.skinData == skin);
        Assert.Contains(window.wardrobe.skinsItem, c => c.skinData == skin);
    }

    [Fact]
    public void ShortOfSoulTheStoreOffersTheShopAndBuysNothing()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = Open(game);
        var forSale = window.store.skinsItem.First(c => c.skinData!.soul > 0f);
        // One soul is left rather than none, so the popup must ask for the difference and not for
        // the full cost: a skin at 50 soul would ask for 49.
        OlderShopGame.SetResource(TypeResourcesValue.Soul, 1);

        forSale.View.Buy2Soul.Click();
        game.Settle();

        var buy = PopupManager.Instance.popupBuyItem!;
        Assert.True(buy.IsOpen);
        Assert.Equal(ShownText.Of(UtilityGame.NotificationNotEnoughSoul), buy.lbNotification.Text);
        Assert.Equal((long)forSale.skinData!.soul - 1, buy.requireValue);
        Assert.False(GameManager.Current.Ownership.IsOwnedSkin(0, forSale.skinData!.id));
        // The single soul is still there, so the refused purchase took nothing before it failed.
        Assert.Equal(1, GameManager.Current.Wallet.GetResourceSoul());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheMixStripOffersTheStagesReachedOrEveryStageAfterARebirthAndAPickTakesTheSkinOff(int rebirths, bool everyStage)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            OwnTwo(g);
            // Puts a skin on and marks it active in the save slot too, so that the later pick has
            // something to clear in both places.
            g.Ownership.SetEquipSkin(1);
            if (g.Slots.GetCurrDataPlayerCreated() is { } slot)
            {
                slot.isActiveSkin = true;
            }
            g.currentDataPlayer!.rebirthLevel = rebirths;
        });
        var window = Open(game);
        window.OpenTab(CostumeTab.Wardrobe);
        var weapon = window.mixController[0];

        Assert.True(weapon.listIcon[0].button.Enabled);
        // The first stage is open in both cases. The last one tells them apart: shut with no
        // rebirth, open after one.
        Assert.Equal(everyStage, weapon.listIcon[^1].button.Enabled);
        // While a skin is worn no weapon stage is marked as chosen, because the skin replaces the
        // mix.
        Assert.DoesNotContain(weapon.listIcon, i => i.isChoose);

        weapon.listIcon[0].button.Click();
        var hero = GameManager.Current.currentDataPlayer!;
        var slotInfo = GameManager.Current.Slots.GetCurrDataPlayerCreated()!;
        // Just the weapon's icon was pressed, yet the armour lands on stage 0 as well: leaving a
        // skin must give the hero a complete mix.
        Assert.Equal((0, 0), (hero.weaponId, hero.armorId));
        Assert.Equal(-1, hero.activeSkinId);
        // The save slot keeps its own copy of the skin and the mix, which has to follow the hero
        // or the slot would still describe the skin that was taken off.
        Assert.Equal((-1, false), (slotInfo.activeSkinId, slotInfo.isActiveSkin));
        Assert.Equal((0, 0), (slotInfo._lvWeaponMix, slotInfo._lvArmorMix));
        Assert.True(window.wardrobe.skinsItem[0].View.Equip.Visible);
    }
}
