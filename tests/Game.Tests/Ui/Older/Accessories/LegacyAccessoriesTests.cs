/*
 * Tests the older accessories window and the popups around it inside a running older menu. Menu
 * starts the game on a temporary folder and lets a test prepare the profile; Open then reaches the
 * window through the right bar. Tests change the profile, call Refresh where the window is already
 * open, and act through cells, buttons or window methods before comparing wallet and view. Game
 * and Ui read static state, so they are valid while a menu is running. A few pure rules, such as
 * the winter price and the quest tabs, are checked without a menu.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Quests;
using Game.Ui.Framework;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older accessories window through the older menu: its tabs, the inventory tab's grids, equipment and sales, and the slot purchase.</summary>
[Collection(SceneCollection.Name)]
public sealed class LegacyAccessoriesTests
{
    private static GameManager Game => GameManager.Current;

    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    /// <summary>
    /// Selects the language first, then runs the test's own preparation, so items and counters are
    /// in place before the window is opened.
    /// </summary>
    private static OlderMainMenuGame Menu(TempFolder folder, Action<GameManager>? setUp = null) =>
        new(folder.Path, game =>
        {
            LanguageManager.SetLanguageSelected();
            setUp?.Invoke(game);
        });

    /// <summary>The right bar's accessories button, then the window settled on its inventory tab.</summary>
    private static ControlUIAccessories Open(OlderMainMenuGame menu)
    {
        var button = Ui.controlPanelRight.ButtonOf(ControlUIPanelRight.Accessory)!;
        // Forces the button to show, so opening the window does not hinge on whether the bar
        // offers it to this profile.
        button.Visible = true;
        button.Click();
        menu.Settle();
        var window = Ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;
        Assert.True(window.IsOpened);
        return window;
    }

    /// <summary>
    /// Walks the table's ids in a circle: with three designs and a count of five, it adds the
    /// first, second, third, first and second. The returned inventory ids cover every accessory
    /// held, including any from before the call.
    /// </summary>
    private static int[] AddAccessories(int count)
    {
        var ids = ObjectDataManager.Instance!.accessoriesData!.listAccessoriesData.Select(a => a.id).ToArray();
        for (var i = 0; i < count; i++)
        {
            Game.Wallet.AddResource(TypeResources.Accessory, ids[i % ids.Length], 0, "test", "");
        }
        return [.. Game.Wallet.GetResourceAccessory().Select(a => a.idOnInventory)];
    }

    [Fact]
    public void TheRightBarOpensTheInventoryTabAndHidesTheTabsThisBuildLacks()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);

        Assert.NotNull(window.Inventory);
        Assert.True(window.tabInventory!.isSelect);
        // The test tab has no content outside test builds: it stays hidden, and asking for it does nothing.
        Assert.NotNull(window.tabCraft);
        Assert.Null(window.tabCheat);
        // The missing tab must answer null without disturbing the inventory tab's selection.
        Assert.Null(window.TabOf(AccessoriesTab.Cheat));
        Assert.True(window.tabInventory.isSelect);
        // Kept to prove that clicking the tab already selected does not build its content a second
        // time.
        var made = window.tabInventory.content;
        window.OnClickTabInventory();
        menu.Settle(2);
        Assert.Same(made, window.tabInventory.content);
        Assert.False(window.cheat.Visible);
    }

    [Fact]
    public void TheHowToWindowAlwaysOpensOnCrafting()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        window.OpenGui();
        menu.Settle();
        var gui = Ui.Window<ControlUIGuiAccessory>(TypeWindowInMainMenu.GuiAccessory)!;

        // Moves off the first topic, so that reopening has something to reset.
        gui.OnClickTabChest();
        // The chosen topic is the disabled button, so false marks chest as current here.
        Assert.Equal((true, false), (gui.craft.Enabled, gui.chest.Enabled));
        // The choice must not survive closing: the second opening has to show crafting again.
        gui.Close();
        menu.Settle();
        window.OpenGui();
        menu.Settle();
        Assert.Equal(Localize.GetLocalizedString("how_to_craft"), gui.text.Text);
        Assert.Equal((false, true, true, true), (gui.craft.Enabled, gui.inventory.Enabled, gui.combine.Enabled, gui.chest.Enabled));
        // The chosen topic reads on its own bright fill, not greyed as a switched-off button.
        Assert.Empty(Walk.ShownLookRules.TabStrip("how-to", "Window", 0, ["Topiccraft", "Topicinventory", "Topiccombine", "Topicchest"]));
    }

    [Fact]
    public void AboveCapacityTheCountIsRedAndLockedPlacesFollowTheItems()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        // A full bag, then fewer free slots: the bag holds three more than it has room for.
        var held = Game.dataPlayerCreated!.totalSlotAccessoryUnlock;
        AddAccessories(held);
        // Lowered after the items were added, since the bag was filled up to the old limit. Were
        // 20 held, the label would read a red 20 over a green 17.
        Game.dataPlayerCreated.slotInventoryUnlockFree -= 3;
        var capacity = held - 3;
        var inventory = Open(menu).Inventory!;
        menu.Settle(2);

        Assert.Equal(held, inventory.dataAccessory.Count);
        Assert.Equal("[FF0000FF]" + held.ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-]/[00FF00FF]"
            + capacity.ToString(System.Globalization.CultureInfo.InvariantCulture), inventory.View.TxtSlotInventory.Text);
        // The grid's slot total follows the number of items once they exceed the capacity, so
        // items over the limit keep their places.
        Assert.Equal(held, inventory.totalSlotAccessoryUnlock);
        var grid = inventory.View.Grids[(int)InventorySection.Accessory];
        // CellFor can give null, so the place is scrolled to before its cell is requested. Indexes
        // start at 0, so held is the first place after the last item.
        grid.ScrollToIndex(held);
        menu.Settle(2);
        var first = inventory.View.Cells[grid.CellFor(held)!];
        // No open place: the first place after the items is the lock with the level of the next free slot.
        Assert.False(first.View.Root.Visible);
        // Level text is expected for the very next free slot, hence the unlocked count plus one.
        Assert.True(first.Slot.lockIcon.Visible);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Unlock\nLv.{0}",
            AccessoriesHelper.GetLevelUnlock(Game.dataPlayerCreated.slotInventoryUnlockFree + 1)), first.Slot.txtUnlock.Text);
        var next = inventory.View.Cells[grid.CellFor(held + 1)!];
        // Later locks carry no level text; just the first one tells the player what comes next.
        Assert.False(next.Slot.txtUnlock.Visible);
    }

    [Fact]
    public void EquipTakesTheLowestFreePlaceAndAWornAccessoryCannotBePickedForSale()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, _ => AddAccessories(3));
        var inventory = Open(menu).Inventory!;
        var hero = Game.Slots.GetCurrDataPlayerCreated()!;
        hero.IdAccessory[0] = inventory.dataAccessory[0].idOnInventory;
        // -1 marks an empty place. With the first place taken, the next equip must land in the
        // second.
        hero.IdAccessory[1] = -1;
        // The hero was changed behind the window's back, so the window has to be refreshed before
        // it is used.
        inventory.Refresh();

        inventory.EquipItem(inventory.dataAccessory[1]);
        Assert.Equal([inventory.dataAccessory[0].idOnInventory, inventory.dataAccessory[1].idOnInventory], hero.IdAccessory);
        Assert.Same(inventory.dataAccessory[1], inventory.View.SlotEquip[1].item);
        // Both places taken: a third stays off.
        inventory.EquipItem(inventory.dataAccessory[2]);
        // With no free place the call changes nothing; it does not push out a worn accessory.
        Assert.DoesNotContain(inventory.dataAccessory[2].idOnInventory, hero.IdAccessory);

        // Switches to sale mode, in which clicking a cell picks it instead of opening its popup.
        inventory.OnClickSell();
        menu.Settle(2);
        var grid = inventory.View.Grids[(int)InventorySection.Accessory];
        var worn = inventory.View.Cells[grid.CellFor(0)!].Cells[0];
        worn.OnClickItem();
        // Clicking a worn accessory leaves the count at zero, so it cannot slip into a sale.
        Assert.Equal(0, inventory.countItemSell);
        Assert.False(worn.btn.Enabled);
        // Index 2 is the accessory that was refused a place above, so it is free to sell.
        var free = inventory.View.Cells[grid.CellFor(2)!].Cells[0];
        free.OnClickItem();
        Assert.Equal(1, inventory.countItemSell);
        Assert.True(inventory.View.BtnConfirm.Enabled);
    }

    /// <summary>
    /// A sale goes through just when the accessory is still held and not worn at the moment of
    /// selling.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> PopupSales => new()
    {   // why, worn when the sale is asked, still held | sold
        { "a free accessory", false, true, true },
        { "put on since the popup opened", true, true, false },
        { "gone from the bag since the popup opened", false, false, false },
    };

    [Theory, MemberData(nameof(PopupSales))]
    public void APopupSaleTakesTheAccessoryAndPaysItsWorthTogetherOrNeither(string why, bool worn, bool held, bool sold)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, _ => AddAccessories(1));
        var inventory = Open(menu).Inventory!;
        var hero = Game.Slots.GetCurrDataPlayerCreated()!;
        // Both places are emptied so that the accessory is free when its popup opens, whatever the
        // case does to it later.
        hero.IdAccessory[0] = -1;
        hero.IdAccessory[1] = -1;
        inventory.Refresh();
        var grid = inventory.View.Grids[(int)InventorySection.Accessory];
        inventory.View.Cells[grid.CellFor(0)!].Cells[0].OnClickItem();
        menu.Settle();
        var popup = Ui.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory)!;
        var entry = popup.item!;
        // The expected pay is worked out before the sale, while the entry is still there. It must
        // be above zero, or a paid and an unpaid sale would leave the same gold.
        var worth = LegacySellValue.Pay(GameManager.Current, LegacySellValue.GoldOf(entry, 1));
        Assert.True(worth > 0);
        // A late tap: the popup was filled before the accessory was put on or left the bag.
        if (worn)
        {
            hero.IdAccessory[0] = entry.idOnInventory;
        }
        if (!held)
        {
            Game.Wallet.Inventory.RemoveByIdOnInventory(TypeResources.Accessory, entry.idOnInventory, 1);
        }
        // Read after the late change and just before the sale, so the difference comes from Sell
        // alone.
        var gold = Game.Wallet.GetResourceGold();

        // The popup was not refilled after the change, so Sell has to check the current state
        // itself.
        popup.Sell();
        menu.Settle();

        // Gold rises by the full worth or not at all; the text names the failing case.
        Assert.True(gold + (sold ? worth : 0) == Game.Wallet.GetResourceGold(), why);
        // The accessory remains when it was held and not sold. In the last case it is absent
        // because the test removed it, not because of a sale.
        Assert.Equal(held && !sold, Game.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, entry.idOnInventory) is not null);
    }

    /// <summary>
    /// The order of summing and dividing matters because whole-number division drops the rest. With
    /// a divisor of 100, for example, 249 gives 2, while 150 and 99 divided apart give 1 and 0.
    /// Outside winter the sum is paid unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 249)]
    public void AWinterSaleSumsTheGoldBeforeDividingIt(bool noel, long paid) =>
        Assert.Equal(paid, LegacySellValue.Pay(150 + 99, noel));

    [Fact]
    public void ASaleOfThePickedItemsPaysTheirGoldAndTakesThem()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, _ => AddAccessories(2));
        var inventory = Open(menu).Inventory!;
        var hero = Game.Slots.GetCurrDataPlayerCreated()!;
        hero.IdAccessory[0] = -1;
        hero.IdAccessory[1] = -1;
        inventory.Refresh();
        var gold = Game.Wallet.GetResourceGold();
        // Taken before the sale, because the list is emptied by it.
        var worth = LegacySellValue.GoldOf(inventory.dataAccessory);

        inventory.OnClickSell();
        // Asks for accessories of every rarity, so both unworn items are picked without clicking
        // their cells.
        inventory.OnClickConfirminPopup([TypeResources.Accessory], Enum.GetValues<RarityAccessoryType>());
        Assert.Equal(2, inventory.countItemSell);
        inventory.OnClickConfirm();
        // Confirming does not finish the sale by itself in this test; SellSelected is the step
        // after which gold and bag are compared.
        inventory.SellSelected();

        Assert.Equal(gold + worth, Game.Wallet.GetResourceGold());
        Assert.Empty(Game.Wallet.GetResourceAccessory());
        // A finished sale also leaves sale mode, so the next click on a cell does not pick it for
        // selling.
        Assert.False(inventory.isClickSell);
    }

    /// <summary>
    /// The limit counts bought slots: with 949 bought another purchase is still offered, with 950
    /// it is not. The other kinds are tried at the limit as well.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.Accessory, 949, true)]
    [InlineData(TypeResources.Accessory, 950, false)]
    [InlineData(TypeResources.Materials, 950, false)]
    [InlineData(TypeResources.FragmentRarityAccessory, 950, false)]
    public void TheBuyWindowOpensBelowTheCeilingOfBoughtSlots(TypeResources kind, int bought, bool opens)
    {
        using var folder = TempFolder.Create();
        // The purchases are entered during set-up, so the popup meets a profile already at the
        // tested count.
        using var menu = Menu(folder, game => SlotBags.AddPurchased(game.dataPlayerCreated!, kind, bought));
        var full = Ui.Window<PopupFullSlot>(TypeWindowInMainMenu.PopupFullSlot)!;
        EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { typeSlot = kind });
        menu.Settle();
        Assert.True(full.IsOpened);

        full.GoToExpand();
        menu.Settle();
        // Exactly one outcome may happen: the buy window takes over and the full-bag popup closes,
        // or the popup stays where it is.
        Assert.Equal(opens, Ui.controllerPanel.currentWindow == TypeWindowInMainMenu.PopupBuySlotInventory);
        Assert.Equal(!opens, full.IsOpened);
    }

    [Fact]
    public void AnOlderSharedCounterIsTheFloorOfEachBagAndAPurchaseAddsToIt()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, game =>
        {
            // Sets the older shared counter alone; the per-bag counts read below must then start
            // from 20.
            game.dataPlayerCreated!.slotInventoryPurchase = 20;
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 100_000, "test", "");
        });
        var profile = Game.dataPlayerCreated!;
        Assert.Equal(20, profile.SlotAccessoryPurchase);
        // Opens the purchase for the accessory bag, so the slots bought from the first offer
        // belong to that bag.
        SlotBags.OpenPurchase(GameManager.Current, TypeResources.Accessory, keepParent: true);
        menu.Settle();
        var buy = Ui.Window<PopupBuySlotInventoryController>(TypeWindowInMainMenu.PopupBuySlotInventory)!;
        var cell = buy.itemBuySlotUI[0];

        cell.OnClickBuySlot();
        // The purchase is added on top of the floor: an offer of 5 slots, for example, would give
        // 25.
        Assert.Equal(20 + cell.data!.slot, profile.SlotAccessoryPurchase);
        // The material bag stays at 20, which shows that the purchase was not written to the
        // shared counter.
        Assert.Equal(20, profile.SlotMaterialPurchase);
    }

    /// <summary>
    /// The mapping is a static function of the quest type, so no menu is started.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Craft, AccessoriesTab.Craft)]
    [InlineData(QuestType.Combine, AccessoriesTab.Combine)]
    [InlineData(QuestType.OpenChest, AccessoriesTab.Chest)]
    public void AnItemQuestLeadsToItsTab(QuestType kind, AccessoriesTab tab) => Assert.Equal(tab, ControlUIAccessories.TabOfQuest(kind));

    [Fact]
    public void TheFullBagPopupsInventoryButtonOpensTheWindowOnItsInventoryTab()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { typeSlot = TypeResources.Accessory });
        menu.Settle();
        var full = Ui.Window<PopupFullSlot>(TypeWindowInMainMenu.PopupFullSlot)!;
        // In the menu this popup offers cancel and hides play.
        Assert.Equal((false, true), (full.btnPlay.Visible, full.btnCancel.Visible));

        full.btnInventory.Click();
        menu.Settle();
        var window = Ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)!;
        Assert.True(window.IsOpened);
        // The popup must close itself when its inventory button leads to the window.
        Assert.False(full.IsOpened);
        Assert.True(window.tabInventory!.isSelect);
        // A tab this build lacks leaves the window as it is.
        Assert.True(ControlUIAccessories.OpenOn(AccessoriesTab.Cheat));
        // OpenOn answers true even for the missing tab, and the selection stays on the inventory
        // tab.
        Assert.True(window.tabInventory.isSelect);
    }

    [Fact]
    public void AnAccessoryWhoseDesignLeftItsTableIsAnEmptyCellThatCannotBeSoldOrOpened()
    {
        using var folder = TempFolder.Create();
        // Added straight to the inventory under an id that has no table row, as the unknown cell
        // below confirms.
        using var menu = Menu(folder, game => game.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 987_654, 0));
        var inventory = Open(menu).Inventory!;
        var grid = inventory.View.Grids[(int)InventorySection.Accessory];
        var cell = inventory.View.Cells[grid.CellFor(0)!].Cells[0];

        Assert.False(cell.isKnown);
        Assert.False(cell.View.Icon.Visible);
        // Without design data there is nothing to describe, so the click must not open the item
        // popup.
        cell.OnClickItem();
        menu.Settle();
        Assert.NotEqual(TypeWindowInMainMenu.PopupInfoItemInventory, Ui.controllerPanel.currentWindow);
        inventory.OnClickSell();
        // Even a pick across every rarity has to skip the unknown item.
        inventory.OnClickConfirminPopup([TypeResources.Accessory], Enum.GetValues<RarityAccessoryType>());
        Assert.Equal(0, inventory.countItemSell);
        // Its sale value is zero, so it could add no gold to a total.
        Assert.Equal(0, cell.GetGollSell);
    }
}
