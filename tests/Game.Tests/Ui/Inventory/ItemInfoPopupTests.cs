/*
 * Tests the item info popup over a real wallet and hero. Most tests start an InventoryGame, add or
 * pick an item, open the popup through Show, click its buttons and then read the wallet or the
 * hero's accessory places. Selling is a two-step path, since the sale happens only after the
 * confirm button of a message popup is pressed. Accessory places hold inventory ids, not design
 * ids, with -1 for an empty place. Settle must follow each click whose effect needs frames or a
 * server answer.
 */
using Game.App;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>The item info popup on the "ItemInfo" scene: what it offers for each kind, equipping and selling.</summary>
[Collection(SceneCollection.Name)]
public sealed class ItemInfoPopupTests
{
    private static QKPItemInfo Popup => QKPanel.Get<QKPItemInfo>();

    private static PanelEquipItem Grid => InventoryGame.Panel.Page<PanelEquipItem>();

    /// <summary>
    /// The grid is passed along with the entry, as when the popup is opened from the bag. The popup
    /// is one shared panel, so a later call replaces the item that an earlier one showed.
    /// </summary>
    private static QKPItemInfo Show(InventoryGame game, ItemAccessories entry)
    {
        Popup.InitAndOpen(entry, Grid);
        game.Settle();
        return Popup;
    }

    [Fact]
    public void TheSceneShowsAStackOfRarityFragmentsThatSellsThroughItsAmountRow()
    {
        using var game = new InventoryGame(InventoryScenes.ItemInfoName);
        var view = Popup.View;
        var fragments = Assert.IsType<ItemStack>(Popup.item);
        Assert.Equal(TypeResources.FragmentRarityAccessory, fragments.type);
        Assert.True(view.Use.Visible);
        Assert.Equal(Localize.GetLocalizedString("craft"), view.Use.Label!.Text);
        Assert.False(view.AmountRow.Visible);

        view.Sell.Click();
        Assert.True(view.AmountRow.Visible);
        // The amount starts at the whole stack: 40 here, which leaves 25 after the 15 sold below.
        Assert.Equal(40f, view.Amount.Value);
        Assert.False(view.Use.Visible);

        view.BackSellAmount.Click();
        Assert.False(view.AmountRow.Visible);
        Assert.True(view.Use.Visible);

        // Going back closed the amount row, so this click only opens it again. The next click on
        // Sell, with the row open, is the one that asks for confirmation.
        view.Sell.Click();
        view.Amount.Value = 15f;
        // The handler is called directly with the same 15, so the label check covers the text it
        // writes.
        Popup.OnSliderAmountChange(15f);
        Assert.Equal("15", view.TxtAmount.Text);
        // Unit price and gold are both read before the sale, because the sale changes the wallet
        // they are compared with.
        var unit = ItemSelling.UnitGold(fragments);
        var gold = InventoryGame.Wallet.GetResourceGold();
        view.Sell.Click();
        game.Settle();
        game.Press(Localize.GetLocalizedString("confirm"));

        Assert.Equal(gold + (15 * unit), InventoryGame.Wallet.GetResourceGold());
        Assert.Equal(25, InventoryGame.Wallet.GetCountItemByIdItem(TypeResources.FragmentRarityAccessory, fragments.idItem));
        // Passes when the popup is either hidden or no longer closable, so a popup that is still
        // on its way out also counts as closed.
        Assert.False(Popup.Root.Visible && Popup.CanClose);
    }

    [Fact]
    public void AnAccessoryWornByAnotherHeroReadsOtherAndCanBeNeitherSoldNorEquipped()
    {
        using var game = new InventoryGame();
        var other = InventoryGame.Manager.Slots.CreateHero(1, "Other");
        var accessory = InventoryGame.AddAccessory(9, 0);
        // Writing the inventory id into hero 1's second place is all it takes to make the
        // accessory worn; the selected hero is still hero 0.
        other.IdAccessory[1] = accessory.idOnInventory;

        var view = Show(game, accessory).View;

        // -1 stands for worn by another hero; an accessory the selected hero wears in the second
        // place reads 1 in the next test.
        Assert.Equal(-1, Popup.equipStatus);
        Assert.Equal(Localize.GetLocalizedString("other"), view.ItemView.View.TextStatus.Text);
        Assert.False(view.Sell.Enabled);
        Assert.Equal(Localize.GetLocalizedString("equip"), view.Use.Label!.Text);
        Assert.False(view.Use.Enabled);
        // A rarity-3 accessory: four stars and its rarity's name.
        Assert.Equal(4, Enumerable.Range(0, view.Stars.ChildCount).Count(i => view.Stars.GetChild(i).Visible));
        Assert.Equal(Localize.GetLocalizedString("unique_item"), view.Rare.Text);
    }

    [Fact]
    public void UseEquipsIntoTheFirstFreePlaceAndTakesOffAgain()
    {
        using var game = new InventoryGame();
        var hero = InventoryGame.Hero;
        hero._lvPlayer = 70;
        var worn = hero.IdAccessory[0];
        // Empties the second place, so that the first free one is known: [worn, -1] must become
        // [worn, new id], then [worn, -1] again.
        hero.IdAccessory[1] = -1;
        var accessory = InventoryGame.AddAccessory(9, 0);

        var view = Show(game, accessory).View;
        Assert.True(view.Use.Enabled);
        view.Use.Click();
        game.Settle();
        Assert.Equal([worn, accessory.idOnInventory], hero.IdAccessory);

        // The popup is opened again so that its status and button are built from the changed
        // places.
        view = Show(game, accessory).View;
        Assert.Equal(1, Popup.equipStatus);
        Assert.Equal(Localize.GetLocalizedString("unequip"), view.Use.Label!.Text);
        Assert.False(view.Sell.Enabled);
        view.Use.Click();
        game.Settle();
        Assert.Equal([worn, -1], hero.IdAccessory);
    }

    [Fact]
    public void ASecondCopyOfAWornDesignCannotBeEquipped()
    {
        using var game = new InventoryGame();
        var hero = InventoryGame.Hero;
        hero._lvPlayer = 70;
        // One copy of design 9 is worn and the second place stays free, so a lack of room cannot
        // be what refuses the other copy. That copy has level 2 and its own inventory id, which
        // shows that the design alone decides.
        hero.IdAccessory = [InventoryGame.AddAccessory(9, 0).idOnInventory, -1];

        var view = Show(game, InventoryGame.AddAccessory(9, 2)).View;

        Assert.False(QKPItemInfo.CanEquip(GameManager.Current, (ItemAccessories)Popup.item!));
        Assert.False(view.Use.Enabled);
        // This copy is not worn itself, so it can still be sold.
        Assert.True(view.Sell.Enabled);
    }

    [Fact]
    public void AnAccessorySellsOneAtTheFirstTapAndMaterialsHaveNoUseButton()
    {
        using var game = new InventoryGame();
        var accessory = InventoryGame.AddAccessory(9, 1);
        var gold = InventoryGame.Wallet.GetResourceGold();

        var view = Show(game, accessory).View;
        // A single accessory has no amount to choose: the first tap leads straight to the
        // confirmation, and the amount row stays hidden.
        view.Sell.Click();
        game.Settle();
        Assert.False(view.AmountRow.Visible);
        game.Press(Localize.GetLocalizedString("confirm"));

        Assert.Equal(gold + ItemSelling.UnitGold(accessory), InventoryGame.Wallet.GetResourceGold());
        // The lookup goes by inventory id, so it proves that this very accessory is gone and not
        // merely one of its design.
        Assert.Null(InventoryGame.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, accessory.idOnInventory));

        view = Show(game, InventoryGame.Wallet.GetResourceMaterials()[0]).View;
        Assert.False(view.Use.Visible);
        Assert.False(view.Stars.Visible);
        Assert.True(view.Sell.Visible);
    }

    [Fact]
    public void ARewardRecordShowsNoActions()
    {
        using var game = new InventoryGame();
        // This overload takes a plain Item and no grid entry, so there is nothing in the bag for
        // the popup to sell or use.
        Popup.InitAndOpen(new Item(TypeResources.Materials, 1, 5), "");
        game.Settle();

        var view = Popup.View;
        Assert.False(view.Sell.Visible);
        Assert.False(view.Use.Visible);
        Assert.False(view.AmountRow.Visible);
        Assert.Null(view.ItemView.OnClick);
        Assert.NotEqual("", view.Title.Text);
    }

    [Fact]
    public void ARecipeGoesToTheCraftPageChosen()
    {
        using var game = new InventoryGame();
        var recipe = InventoryGame.Wallet.GetResourceRecipes()[0];

        Show(game, recipe).View.Use.Click();
        game.Settle();

        // Compares by reference: the craft page must hold the wallet's own recipe object, not an
        // equal one.
        Assert.Same(recipe, InventoryGame.Panel.FindPage<PanelCraft>()!.ItemCrafting);
    }
}
