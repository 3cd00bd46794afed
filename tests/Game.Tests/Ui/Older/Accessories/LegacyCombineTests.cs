/*
 * Drives the combine tab of the accessories window inside a running older main menu and checks the
 * controller, the labels and the wallet after each step. A test fills the wallet in the menu's
 * setup callback, opens the tab, picks a main accessory and a sacrifice by clicking their cells,
 * then presses a price button or calls the combine directly. The menu has to be settled between
 * steps, because lists and popups are read only after it has run. A finished combine changes the
 * wallet at once, while the window stays blocked until the machine's animation ends, so those
 * tests assert in two stages.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Combine;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older combine tab through the accessories window: what it offers, its rate and prices, the question, the server's time and the machine's end.</summary>
[Collection(SceneCollection.Name)]
public sealed class LegacyCombineTests
{
    // Accessory 0 is PUNK: 500 gold or 5 soul at level 0, rate 0.35 at level 7; its property has levels 0 to 10.
    private const int Ring = 0;

    private static GameManager Game => GameManager.Current;

    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    private static ControlUIAccessories Window => Ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;

    /// <summary>
    /// The language is selected before the test's own setup, so the texts asserted later resolve in
    /// it. Passing false for the server leaves the menu without the time a combine waits for.
    /// </summary>
    private static OlderMainMenuGame Menu(TempFolder folder, Action<GameManager> setUp, bool serverRunning = true) =>
        new(folder.Path, game =>
        {
            LanguageManager.SetLanguageSelected();
            setUp(game);
        }, serverRunning);

    private static ItemDistinc Add(int level) => Game.Wallet.Inventory.AddDistinct(TypeResources.Accessory, Ring, level);

    private static void AddStack(TypeResources kind, int id, int count) => Game.Wallet.AddResource(kind, id, count, "test", "");

    /// <summary>
    /// Opening on the tab is followed by a click on it and a second settle, and only then is the
    /// tab's content read; the type check fails here if the content is not the combine controller.
    /// </summary>
    private static CombineAccessoryController OpenCombine(OlderMainMenuGame menu)
    {
        Assert.True(ControlUIAccessories.OpenOn(AccessoriesTab.Combine));
        menu.Settle();
        Window.OnClickTabCombine();
        menu.Settle(2);
        return Assert.IsType<CombineAccessoryController>(Window.tabCombine!.content!.Content);
    }

    /// <summary>
    /// Turns a flat list index into a row and a cell: with rows of four, entry 5 would be row 1,
    /// cell 1. The row must currently have a cell in the wrapped list, or the lookup fails.
    /// </summary>
    private static ItemAccessoryUI AccessoryCell(CombineAccessoryController combine, int entry) =>
        combine.View.AccessoryRows[combine.View.WrapAccessory.CellFor(entry / CombineAccessoryController.CellsPerRow)!][entry % CombineAccessoryController.CellsPerRow];

    /// <summary>
    /// Cards and crystals share one list, with cards first: holding one of each, entry 0 is the
    /// card and entry 1 the crystal. Both views of the cell are returned and the caller picks the
    /// one that applies.
    /// </summary>
    private static (ItemCardUI Card, ItemCrystalUI Crystal) OtherCell(CombineAccessoryController combine, int entry) =>
        combine.View.OtherRows[combine.View.WrapOther.CellFor(entry / CombineAccessoryController.CellsPerRow)!][entry % CombineAccessoryController.CellsPerRow];

    private static void Choose(OlderMainMenuGame menu, CombineAccessoryController combine, ItemAccessories entry)
    {
        // Looks the entry up by its inventory id at the time of the click, since the offered list
        // shrinks after a choice. An entry no longer offered gives index -1, which no cell has, so
        // the test fails here.
        AccessoryCell(combine, combine.dataAccessory.FindIndex(a => a.idOnInventory == entry.idOnInventory)).OnClickItem();
        menu.Settle(1);
    }

    [Fact]
    public void OffersAsMainWhatCanGainALevelAndAsSacrificeOnlyUnwornCopiesAtOrBelowIt()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!, copy = null!, above = null!, worn = null!, top = null!;
        using var menu = Menu(folder, game =>
        {
            (main, copy, above, worn, top) = (Add(2), Add(1), Add(3), Add(0), Add(10));
            // Puts the level 0 accessory on the first hero, which makes it worn while it stays in
            // the inventory.
            game.dataPlayerCreated!.listPlayerCreated[0].IdAccessory[0] = worn.idOnInventory;
        });
        var combine = OpenCombine(menu);

        // The level 10 accessory is missing because its property ends at level 10. The worn one is
        // still offered, since wearing rules out a sacrifice but not a main.
        Assert.Equal([main, copy, above, worn], combine.dataAccessory);
        Assert.False(combine.View.BtnGold.Visible);

        Choose(menu, combine, main);
        Assert.Same(main, combine.item1);
        // With a level 2 main, the level 3 accessory is too high and the level 0 one is worn,
        // which leaves the level 1 copy.
        Assert.Equal([copy], combine.dataAccessory);
        Assert.True(combine.View.BtnGold.Visible && combine.View.BtnGem.Visible);
        // The prices appear with the main, but the buttons stay disabled until a sacrifice is
        // chosen as well.
        Assert.False(combine.View.BtnGold.Enabled);
        // The two labels are the bonus at the main's level 2 and at level 3, which a success would
        // give.
        Assert.Equal("Attack +7%", combine.View.TxtStatBeforeCombine.Text);
        Assert.Equal("Attack +8%", combine.View.TxtStatAfterCombine.Text);

        Choose(menu, combine, copy);
        Assert.Same(copy, combine.item2);
        Assert.Empty(combine.dataAccessory);
        Assert.True(combine.View.BtnGold.Enabled && combine.View.BtnGem.Enabled);
        // Picking the sacrifice completes the pair, so the view moves on to the tab with cards and
        // crystals.
        Assert.True(combine.View.TabOther.content.Visible);

        // The sacrifice was chosen against this main's level, so taking the main out drops both,
        // and the list returns to its first four entries.
        combine.OnUnEquipItem1();
        Assert.Null(combine.item1);
        Assert.Null(combine.item2);
        Assert.Equal(4, combine.dataAccessory.Count);
    }

    [Fact]
    public void ACrystalShowsItsPartInGreenAndACardTakesItsPlace()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!;
        using var menu = Menu(folder, _ =>
        {
            main = Add(7);
            Add(7);
            AddStack(TypeResources.Cards, 2, 1);
            AddStack(TypeResources.Crystals, 4, 1);
        });
        var combine = OpenCombine(menu);
        Choose(menu, combine, main);
        var label = Localize.GetLocalizedString("success_rate");
        Assert.Equal(label + " 35%", combine.View.TxtSuccessRate.Text);

        OtherCell(combine, 1).Crystal.OnClickItem();
        // The crystal's 10% is written as a separate coloured part after the base 35%, not summed
        // to 45%.
        Assert.Equal(label + " 35% [08ff00]+ 10%[-]", combine.View.TxtSuccessRate.Text);

        // A card and a crystal exclude each other: choosing the card clears the crystal, and the
        // rate goes back to the bare 35%.
        OtherCell(combine, 0).Card.OnClickItem();
        Assert.Null(combine.itemCrystal);
        Assert.Equal(2, combine.itemCard!.idItem);
        Assert.Equal(label + " 35%", combine.View.TxtSuccessRate.Text);
    }

    [Fact]
    public void AGoldCombineAsksWaitsForTheServersTimeThenLevelsTheMainAndTheMachineLetsGo()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!, copy = null!;
        using var menu = Menu(folder, _ =>
        {
            (main, copy) = (Add(0), Add(0));
            // 0.9 and the crystal's 0.1 make the combine certain.
            AddStack(TypeResources.Crystals, 4, 2);
            // Gold is added to cover the level 0 price of 500; the two crystals let the test see
            // that one is used and one is left.
            AddStack(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10_000);
        });
        var combine = OpenCombine(menu);
        // Read after the menu is open, so the later difference is the combine's price alone,
        // whatever the profile started with.
        var gold = Game.Wallet.GetResourceGold();
        Choose(menu, combine, main);
        Choose(menu, combine, copy);
        OtherCell(combine, 0).Crystal.OnClickItem();

        combine.View.BtnGold.Click();
        menu.Settle(2);
        var name = AccessoriesHelperName(Ring);
        // Both placeholders get the same name because the main and the sacrifice are copies of
        // accessory 0.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("combine_ask"), name, name), PopupManager.Instance.controlNotification!.txtDes.Text);
        PopupManager.Instance.controlNotification.ClickBtnYes();
        // Agreeing does not combine at once: the level rises after the server's time has arrived,
        // so the test polls for it instead of settling a fixed number of frames.
        menu.RunUntil(() => main.level == 1, "the combine after the server's time");

        Assert.Equal(gold - 500, Game.Wallet.GetResourceGold());
        Assert.Null(Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, copy.idOnInventory));
        Assert.Equal(1, Game.Wallet.GetCountItemByIdItem(TypeResources.Crystals, 4));
        // The wallet has already changed while the machine still runs; until it stops, the block
        // covers the view and the window refuses to close.
        Assert.True(combine.View.Block.Visible);
        Assert.False(Window.CanClose);

        // Six seconds outlast the machine. Its end lifts the block, empties the chosen items and
        // shows the accessory tab again, ready for another combine.
        menu.RunSeconds(6f);
        Assert.False(combine.View.Block.Visible);
        Assert.True(Window.CanClose);
        Assert.Null(combine.item1);
        Assert.False(combine.View.IconBottom.Root.Visible);
        Assert.True(combine.View.TabAccessory.content.Visible);
    }

    [Fact]
    public void WithoutTheServersTimeNothingIsSpent()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!, copy = null!;
        using var menu = Menu(folder, _ =>
        {
            (main, copy) = (Add(0), Add(0));
            // 50 soul covers the price of 5, so a shortage cannot be what stops this combine.
            AddStack(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50);
        }, serverRunning: false);
        var combine = OpenCombine(menu);
        var soul = Game.Wallet.GetResourceSoul();
        Choose(menu, combine, main);
        Choose(menu, combine, copy);

        combine.View.BtnGem.Click();
        menu.Settle(2);
        PopupManager.Instance.controlNotification!.ClickBtnYes();
        // The question uses the same notification popup, so being open is not enough; the wait
        // also checks that the text has become the internet notice.
        menu.RunUntil(() => PopupManager.Instance.IsNotificationOpening
            && PopupManager.Instance.controlNotification.txtDes.Text == Localize.GetLocalizedString("internet_required"), "the notice");

        Assert.Equal(soul, Game.Wallet.GetResourceSoul());
        Assert.Equal(0, main.level);
        Assert.NotNull(Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, copy.idOnInventory));
    }

    [Fact]
    public void ShortOfSoulOffersTheShopAndSpendsNothing()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!, copy = null!;
        using var menu = Menu(folder, _ => (main, copy) = (Add(0), Add(0)));
        var combine = OpenCombine(menu);
        // Takes the whole balance after the menu has opened, so any soul the profile started with
        // is gone too and the price of 5 cannot be met.
        Game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, Game.Wallet.GetResourceSoul(), "test", "");
        Choose(menu, combine, main);
        Choose(menu, combine, copy);

        // The button still reacts without enough soul; the shortage is answered with the buy
        // popup, and the sacrifice stays in the wallet.
        combine.View.BtnGem.Click();
        menu.Settle(2);

        Assert.True(PopupManager.Instance.popupBuyItem!.IsOpen);
        Assert.Equal(global::Game.Ui.Heroes.ShownText.Of(UtilityGame.NotificationNotEnoughSoul), PopupManager.Instance.popupBuyItem.lbNotification.Text);
        Assert.NotNull(Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, copy.idOnInventory));
    }

    [Fact]
    public void AFailureWithTheReturningCardShowsTheMaterialsOnlyOnceTheMachineStops()
    {
        using var folder = TempFolder.Create();
        ItemDistinc main = null!, copy = null!;
        using var menu = Menu(folder, _ =>
        {
            (main, copy) = (Add(3), Add(3));
            // Card 1 is the one that returns materials when a combine fails.
            AddStack(TypeResources.Cards, 1, 1);
            AddStack(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10_000);
        });
        var combine = OpenCombine(menu);
        Choose(menu, combine, main);
        Choose(menu, combine, copy);
        OtherCell(combine, 0).Card.OnClickItem();
        var shown = new List<ItemDataPost>();
        // Registered before the combine, so a post made too early would be caught by the empty
        // check below.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, data) => shown.Add((ItemDataPost)data!));

        // Calls the combine directly with a fixed roll, skipping the question and the wait for the
        // server's time. A roll of 0.99 is a failure here, so the result does not depend on
        // chance.
        combine.Combine(TypeResourcesValue.Gold, roll: 0.99f);

        // The ring's recipe needs 2 of material 0 and 1 of material 2: a level-3 sacrifice gives back twice that.
        Assert.Equal(3, main.level);
        // A failure keeps the main at its level but still consumes the sacrifice; the card gives
        // materials back, not the accessory.
        Assert.Null(Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, copy.idOnInventory));
        Assert.Equal((4, 2), (Game.Wallet.GetCountItemByIdItem(TypeResources.Materials, 0), Game.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2)));
        // The materials are in the wallet already, yet the popup's event is held back so that it
        // does not reveal the outcome while the machine runs.
        Assert.Empty(shown);

        menu.RunSeconds(6f);
        var post = Assert.Single(shown);
        // Both materials arrive in a single post, in recipe order, with the same amounts the
        // wallet gained: 4 of material 0 and 2 of material 2.
        Assert.Equal(["Materials:0:4", "Materials:2:2"], post.data.Select(i => $"{i.type}:{i.id}:{i.value}"));
        Assert.Equal(Localize.GetLocalizedString("material_return"), post.title);
        Assert.True(post.isKeepParent);
        Assert.False(combine.View.Block.Visible);
    }

    private static string AccessoriesHelperName(int id) => global::Game.Data.AccessoriesHelper.GetAccessoryData(id).NameLocalize;
}
