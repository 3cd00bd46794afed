/*
 * Checks what the inventory lets a player do with items: wear accessories, sell entries, choose
 * them by filter and buy slots. Rules are tested directly through AccessoryEquipment, ItemSelling
 * and SlotPurchase, and again through the grid and the information panel, where a refusal must
 * also explain itself. Most tests share the hero, wallet and profile that InventoryGame exposes
 * statically, so each builds a new InventoryGame first and then sets the state it depends on.
 * Tests that need a known bag or balance use a WalletFixture instead.
 */
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Tests.Economy;
using Game.Ui.Inventory;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>Putting on accessories, selling, the filter's rows and bought slots, on the inventory scene.</summary>
[Collection(SceneCollection.Name)]
public sealed class InventoryEquipSellTests
{
    /// <summary>
    /// Each name selects a setup in the test below. A refusal differs from an allowed case in one
    /// condition, so the refusal can be put down to that condition.
    /// </summary>
    public static TheoryData<string, bool> EquipCases => new()
    {
        { "free place", true },
        { "no free place", false },
        { "same design worn", false },
        { "level too low", false },
        { "hero not allowed", false },
        { "hero allowed", true },
    };

    [Theory, MemberData(nameof(EquipCases))]
    public void AHeroWearsAnAccessoryOnlyWithAFreePlaceADifferentDesignTheLevelAndLeave(string why, bool allowed)
    {
        using var game = new InventoryGame();
        var profile = InventoryGame.Profile;
        var hero = InventoryGame.Hero;
        // Two places, with -1 marking an empty one.
        hero.IdAccessory = [-1, -1];
        // Level 70 meets the needs of both accessories, 60 and 5; level 0 meets neither.
        hero._lvPlayer = why == "level too low" ? 0 : 70;
        hero.idPlayer = why == "hero allowed" ? 0 : 1;
        // Accessory 18 may be worn by hero 0 only and needs level 60; accessory 3 by anyone from level 5.
        var accessory = InventoryGame.AddAccessory(why is "hero not allowed" or "hero allowed" ? 18 : why == "level too low" ? 3 : 3, 0);
        if (why == "no free place")
        {
            // Fills both places with designs 0 and 1, which differ from the tested design 3, so
            // the lack of a place is the sole obstacle.
            hero.IdAccessory = [InventoryGame.AddAccessory(0, 0).idOnInventory, InventoryGame.AddAccessory(1, 0).idOnInventory];
        }
        if (why == "same design worn")
        {
            // The same design at another level and with its own inventory id. The second place
            // stays free, so the refusal must come from comparing designs, not inventory ids or
            // levels.
            hero.IdAccessory[0] = InventoryGame.AddAccessory(3, 1).idOnInventory;
        }

        // CanEquip has to be asked before Toggle, because a successful Toggle changes the places
        // that it looks at.
        Assert.Equal(allowed, AccessoryEquipment.CanEquip(profile, hero, accessory));
        Assert.Equal(allowed, AccessoryEquipment.Toggle(profile, hero, accessory));
        Assert.Equal(allowed, hero.IdAccessory.Contains(accessory.idOnInventory));
    }

    /// <summary>
    /// The same four refusals as above, this time with the text the player reads.
    /// </summary>
    public static TheoryData<string, string> RefusalCases => new()
    {   // what stops the equip, what a press on the dimmed button says
        { "no free place", "Every accessory place is taken: take one off first." },
        { "same design worn", "This accessory is already equipped." },
        { "level too low", "Requires level 5" },
        { "hero not allowed", "Only for {0}" },  // the hero named in its own words
    };

    [Theory, MemberData(nameof(RefusalCases))]
    public void ADimmedEquipSaysWhyWhenThePlayerPressesIt(string why, string said)
    {
        using var game = new InventoryGame();
        var hero = InventoryGame.Hero;
        hero.IdAccessory = [-1, -1];
        hero._lvPlayer = why == "level too low" ? 0 : 70;
        // Hero 0 is the one who may wear accessory 18, so hero 1 is used for the refusal.
        hero.idPlayer = why == "hero not allowed" ? 1 : 0;
        var accessory = InventoryGame.AddAccessory(why == "hero not allowed" ? 18 : 3, 0);
        if (why == "no free place")
        {
            hero.IdAccessory = [InventoryGame.AddAccessory(0, 0).idOnInventory, InventoryGame.AddAccessory(1, 0).idOnInventory];
        }
        if (why == "same design worn")
        {
            hero.IdAccessory[0] = InventoryGame.AddAccessory(3, 1).idOnInventory;
        }
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        // The accessory was added after the game was built, so the grid is refreshed before
        // IndexOf looks for it in _data.
        grid.RefreshScroll(0, true);
        grid.OnItemClick(grid._data.IndexOf(accessory));
        game.Settle();
        var info = Game.Ui.Framework.Panels.QKPanel.Get<QKPItemViewInfomation>();
        Assert.False(info.View.Use.Enabled);

        // Presses the button by its path in the running game, as a player would, because the test
        // is about what a press on a disabled button does.
        game.Game.Click(info.View.Use.Path);
        game.Game.RunFrames(2);

        // Hero 0's name fills the {0} of the "Only for" text; the other texts have no placeholder
        // and come out unchanged.
        Assert.Equal(UtilityGame.Format(said, UtilityGame.GetLocalizeType(TypeResources.Hero, 0)), Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
        Assert.DoesNotContain(accessory.idOnInventory, hero.IdAccessory);
        // A refusal leaves the popup open and the hero's places as they were.
        Assert.True(info.Root.Visible);
    }

    // Enter on the item popup as it opens: what the item is for, or a refusal that says why, never its sale.
    [Theory]
    [InlineData(70, true)]
    [InlineData(0, false)]
    public void EnterOnTheBagsItemPopupNeverSellsTheItem(int heroLevel, bool worn)
    {
        using var game = new InventoryGame();
        var hero = InventoryGame.Hero;
        hero.IdAccessory = [-1, -1];
        hero._lvPlayer = heroLevel;
        var accessory = InventoryGame.AddAccessory(3, 0);
        var gold = InventoryGame.Wallet.GetResourceGold();
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        grid.RefreshScroll(0, true);
        grid.OnItemClick(grid._data.IndexOf(accessory));
        game.Settle();
        var info = Game.Ui.Framework.Panels.QKPanel.Get<QKPItemViewInfomation>();

        // The key is down for one frame and released before settling, which makes it a single
        // press.
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Enter, true);
        game.Game.RunFrames(1);
        game.Game.Host.InputState.SetKey(Engine.Input.Key.Enter, false);
        game.Settle();

        // Three signs that no sale began or took place: no popup on top, the same gold, and the
        // accessory still in the bag.
        Assert.IsNotType<Game.Ui.Framework.Panels.QKPPopup>(Game.Ui.Framework.Panels.QKPanel.GetLast());
        Assert.Equal(gold, InventoryGame.Wallet.GetResourceGold());
        Assert.NotNull(InventoryGame.Wallet.Inventory.GetItemByIdOnInventory(TypeResources.Accessory, accessory.idOnInventory));
        Assert.Equal(worn, hero.IdAccessory.Contains(accessory.idOnInventory));
        if (!worn)
        {
            Assert.Equal(Localize.GetFormatedLocalizedString("need_level_to_equip", 5), Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
            Assert.True(info.Root.Visible);
        }
    }

    [Fact]
    public void AnAccessoryWornByAnotherHeroIsTakenOffThatHero()
    {
        using var game = new InventoryGame();
        var other = InventoryGame.Manager.Slots.CreateHero(1, "Other");
        var accessory = InventoryGame.AddAccessory(3, 0);
        // Worn in the second place, so taking it off has to search beyond the first.
        other.IdAccessory[1] = accessory.idOnInventory;

        // EquipStatus gives -1 for an accessory that another hero wears and 0 for one that nobody
        // wears.
        Assert.Equal(-1, PanelEquipItem.EquipStatus(Game.App.GameManager.Current, accessory.idOnInventory));
        Assert.Equal(PanelEquipItem.StatusText(-1), Localize.GetLocalizedString("other"));
        Assert.True(AccessoryEquipment.Toggle(InventoryGame.Profile, InventoryGame.Hero, accessory));

        Assert.Equal([-1, -1], other.IdAccessory);
        // The status is 0 after the toggle, so one call only takes the accessory off the other
        // hero. It does not also put it on the current one.
        Assert.Equal(0, PanelEquipItem.EquipStatus(Game.App.GameManager.Current, accessory.idOnInventory));
    }

    [Fact]
    public void EquippingFromTheInformationPanelChangesTheHerosStats()
    {
        using var game = new InventoryGame();
        var hero = InventoryGame.Hero;
        hero.IdAccessory = [-1, -1];
        hero._lvPlayer = 10;
        // A copy taken before equipping, so that a later change to the hero's stats cannot reach
        // it and make the comparison below meaningless.
        var before = new Dictionary<int, int>(InventoryGame.Manager.GetHeroStat()!);
        var accessory = InventoryGame.AddAccessory(3, 4);
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        grid.RefreshScroll(0, true);
        grid.OnItemClick(grid._data.IndexOf(accessory));
        game.Settle();
        var info = Game.Ui.Framework.Panels.QKPanel.Get<QKPItemViewInfomation>();
        // The button is labelled by what it will do, so an unworn accessory must offer to equip.
        Assert.Equal(Localize.GetLocalizedString("equip"), info.View.Use.Label!.Text);

        info.View.Use.Click();
        game.Settle();

        Assert.Contains(accessory.idOnInventory, hero.IdAccessory);
        Assert.NotEqual(before, InventoryGame.Manager.GetHeroStat());
        Assert.Equal(Localize.GetLocalizedString("equipped"), PanelEquipItem.StatusText(PanelEquipItem.EquipStatus(Game.App.GameManager.Current, accessory.idOnInventory)));
    }

    [Fact]
    public void TheSellingModeSellsEveryChosenEntryWholeForOneGrant()
    {
        using var game = new InventoryGame();
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        grid.SelectTab(InventoryCategory.Material);
        var iron = grid._data.FindIndex(e => e is { type: TypeResources.Materials, idItem: 0 });
        var pearl = grid._data.FindIndex(e => e is { type: TypeResources.Materials, idItem: 2 });
        // Unit price times count for both stacks, worked out before the sale because the counts
        // are gone afterwards.
        var expected = ItemSelling.UnitGold(grid._data[iron]) * grid._data[iron].count + ItemSelling.UnitGold(grid._data[pearl]) * grid._data[pearl].count;
        var gold = InventoryGame.Wallet.GetResourceGold();

        // The first click enters the selling mode, where slotSellSelected is no longer null and a
        // click on an item chooses it. The second click asks for confirmation, and the gold
        // arrives after the confirm press.
        grid.OnSellClick();
        Assert.NotNull(grid.slotSellSelected);
        grid.OnItemClick(iron);
        grid.OnItemClick(pearl);
        grid.OnSellClick();
        game.Settle();
        game.Press(Localize.GetLocalizedString("confirm"));

        Assert.Equal(gold + expected, InventoryGame.Wallet.GetResourceGold());
        Assert.Equal(0, InventoryGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 0));
        Assert.Equal(0, InventoryGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
        // Null again means the grid has left the selling mode.
        Assert.Null(grid.slotSellSelected);
    }

    [Fact]
    public void SaleGoldAddsUpInSixtyFourBitsAndStopsAtTheTop()
    {
        using var game = new InventoryGame();
        var stack = new ItemStack(TypeResources.Materials, 2, 1, int.MaxValue);
        var level = new ItemDistinc(TypeResources.Accessory, 18, 2, int.MaxValue);

        // Material 2 sells for 200 each, so 200 times 2147483647 is 429496729400, far beyond 32
        // bits. The L keeps the expected product in 64 bits too.
        Assert.Equal(200L * int.MaxValue, ItemSelling.GoldFor([new ItemSale(stack, int.MaxValue)]));
        // The two sales together would pass the largest long. The total must stay at that maximum
        // and not wrap round to a negative amount.
        Assert.Equal(long.MaxValue, ItemSelling.GoldFor([new ItemSale(level, long.MaxValue), new ItemSale(stack, int.MaxValue)]));
    }

    [Fact]
    public void AWornAccessoryOrAnEntryNoLongerHeldStopsTheWholeSale()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var profile = fixture.Profile;
        var slot = profile.AddSlot(0, "Tester", _ => false);
        var worn = fixture.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 3, 0);
        var free = fixture.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 4, 0);
        slot.IdAccessory[0] = worn.idOnInventory;
        // Never added to the inventory, so id 999 stands for an entry that was held when chosen
        // but is gone by the time of the sale.
        var gone = new ItemStack(TypeResources.Materials, 0, 999, 5);
        var gold = fixture.Wallet.GetResourceGold();

        // The sellable accessory comes first in both lists. A sale that worked entry by entry
        // would have removed it and paid for it before meeting the bad one, so all entries must be
        // checked before any is taken.
        Assert.False(ItemSelling.Sell(fixture.Wallet, profile, [new ItemSale(free, 1), new ItemSale(worn, 1)]).Success);
        Assert.False(ItemSelling.Sell(fixture.Wallet, profile, [new ItemSale(free, 1), new ItemSale(gone, 5)]).Success);

        Assert.Equal(gold, fixture.Wallet.GetResourceGold());
        Assert.Equal(2, fixture.Wallet.GetResourceAccessory().Count);
    }

    /// <summary>
    /// Row names are a resource type number and a filter value joined by an underscore. The last
    /// material row, 7_6, has a different type from the six before it, so one category can filter
    /// on two types.
    /// </summary>
    public static TheoryData<InventoryCategory, string[]> FilterRows => new()
    {
        { InventoryCategory.Equipment, ["4_0", "4_1", "4_2", "4_3", "4_4", "4_5", "4_6"] },
        { InventoryCategory.Material, ["8_0", "8_1", "8_2", "8_3", "8_4", "8_5", "7_6"] },
        { InventoryCategory.Consumable, ["0_0"] },
    };

    [Theory, MemberData(nameof(FilterRows))]
    public void EachCategoryOffersItsFilterRowsAndAConfirmPassesTheOnesTicked(InventoryCategory category, string[] names)
    {
        using var game = new InventoryGame();
        var filter = Game.Ui.Framework.Panels.QKPanel.Get<QKPFilter>();
        Dictionary<TypeResources, List<int>>? chosen = null;
        // Opens and closes the filter once for equipment, so the category under test meets a panel
        // that has already been filled with seven rows.
        filter.InitAndOpen(InventoryCategory.Equipment, _ => { });
        filter.Close();
        game.Settle();

        filter.InitAndOpen(category, f => chosen = f);
        game.Settle();
        // Counts visible rows only, since rows from the earlier opening may remain as hidden
        // children. The consumable case must show one row after the seven for equipment.
        var shown = Enumerable.Range(0, filter.filter2.ChildCount).Select(filter.filter2.GetChild).Where(r => r.Visible).ToList();
        Assert.Equal(names, shown.Select(r => r.Name));
        ((Engine.Ui.Widgets.Toggle)shown[^1]).IsOn = true;
        filter.OnConfirmClick();

        var last = names[^1].Split('_');
        // The ticked row's name gives the expected result: 4_6 must arrive as the value 6 alone
        // under type 4.
        Assert.Equal([int.Parse(last[1], System.Globalization.CultureInfo.InvariantCulture)], chosen![(TypeResources)int.Parse(last[0], System.Globalization.CultureInfo.InvariantCulture)]);
    }

    [Fact]
    public void TheFilterChoosesUnwornAccessoriesOfItsRaritiesAndEveryMaterialButNoRecipe()
    {
        using var game = new InventoryGame();
        var grid = InventoryGame.Panel.Page<PanelEquipItem>();
        grid.SelectTab(InventoryCategory.Equipment);
        // Enters the selling mode first, because the filter adds its choice to slotSellSelected,
        // which is null outside that mode.
        grid.OnSellClick();

        grid.ChooseByFilter(new Dictionary<TypeResources, List<int>> { [TypeResources.Accessory] = [1, 4] });

        var chosen = grid.slotSellSelected!.Select(i => grid._data[i]).ToList();
        // Assert.All passes on an empty list, so this makes sure that the checks below have
        // something to look at.
        Assert.NotEmpty(chosen);
        Assert.All(chosen, e => Assert.True(Game.Data.AccessoriesHelper.GetAccessoryData(e.idItem).rarity is 1 or 4));
        Assert.All(chosen, e => Assert.Equal(0, PanelEquipItem.EquipStatus(Game.App.GameManager.Current, e.idOnInventory)));
        Assert.DoesNotContain(grid._data.FindIndex(e => PanelEquipItem.EquipStatus(Game.App.GameManager.Current, e.idOnInventory) != 0), grid.slotSellSelected!);

        grid.SelectTab(InventoryCategory.Material);
        grid.OnSellClick();
        // The value 6 takes all materials whatever their id.
        grid.ChooseByFilter(new Dictionary<TypeResources, List<int>> { [TypeResources.Materials] = [6] });
        Assert.All(grid.slotSellSelected!, i => Assert.Equal(TypeResources.Materials, grid._data[i].type));
        // With the type check above, equal counts show that no material was left out and that
        // nothing else on the tab, such as a recipe, was chosen.
        Assert.Equal(grid._data.Count(e => e.type == TypeResources.Materials), grid.slotSellSelected!.Count);
    }

    /// <summary>
    /// The price is 50 soul: 49 is one short and 50 is exactly enough.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void ASlotOfferIsBoughtWithItsOwnPriceAndWidensOnlyItsCategory(long soul, bool bought)
    {
        using var game = new InventoryGame();
        var profile = InventoryGame.Profile;
        var wallet = InventoryGame.Wallet;
        // Empties the soul balance before adding the case's amount, so the wallet holds exactly 49
        // or 50 whatever the scene started with.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, "test", "");
        var offer = new SlotPurchaseData { slot = 5, price = new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50) };
        var (equipment, material, other) = (profile.totalSlotAccessoryUnlock, profile.totalSlotMaterialUnlock, profile.totalSlotOtherUnlock);

        var result = SlotPurchase.Buy(wallet, profile, InventoryCategory.Material, offer);

        Assert.Equal(bought, result.Success);
        Assert.Equal(bought ? 0 : soul, wallet.GetResourceSoul());
        // A purchase adds the offer's 5 slots to the material count, while the equipment and other
        // counts must stay the same. A refusal changes none of the three.
        Assert.Equal((equipment, material + (bought ? 5 : 0), other), (profile.totalSlotAccessoryUnlock, profile.totalSlotMaterialUnlock, profile.totalSlotOtherUnlock));
    }

    [Fact]
    public void AnOfferPricedInGoldChecksGoldNotSoul()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture();
        var offer = new SlotPurchaseData { slot = 5, price = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500) };
        var soul = fixture.Wallet.GetResourceSoul();

        Assert.True(SlotPurchase.Buy(fixture.Wallet, fixture.Profile, InventoryCategory.Equipment, offer).Success);

        // A price of 500 that leaves 500 relies on the fixture starting with 1000 gold.
        Assert.Equal(500, fixture.Wallet.GetResourceGold());
        Assert.Equal(soul, fixture.Wallet.GetResourceSoul());
    }
}
