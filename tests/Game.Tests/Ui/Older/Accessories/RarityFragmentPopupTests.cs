/*
 * Exercises the inventory popup over the first rarity fragment record in two forms: a plain
 * information view, and an owned stack with a craft button. Open brings the popup up through the
 * menu's panel controller, and the test then fills it with the matching Init method. The crafting
 * test gives the wallet its fragments while the menu starts, clicks the button, waits for an
 * outcome and compares wallet, popup and posted events. Game and Row read static instances at each
 * use, so they need a started game.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older item popup over rarity fragments: the record's form, and the stack's craft of a drawn accessory.</summary>
[Collection(SceneCollection.Name)]
public sealed class RarityFragmentPopupTests
{
    private static GameManager Game => GameManager.Current;

    private static FragmentRarityData Row => ObjectDataManager.Instance!.accessoriesData!.listFragmentRarityData[0];

    private static PopupInventoryController Open(OlderMainMenuGame menu)
    {
        var ui = OlderMainMenuGame.Menu.controlsUI;
        ui.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.PopupInfoItemInventory);
        menu.Settle();
        return ui.Window<PopupInventoryController>(TypeWindowInMainMenu.PopupInfoItemInventory)!;
    }

    [Fact]
    public void TheRecordsFormSaysWhatItsFragmentsCraftAndOffersNoAction()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var popup = Open(menu);
        var row = Row;

        popup.InitFragmentAccessoryRandomInfo(row);

        var view = popup.View;
        var rarity = UtilityGame.GetLocalizeRarity(row.id);
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("craft_fragment_random"), row.fragmentNeed, rarity), view.TxtDescript.Text);
        Assert.Equal((rarity, rarity, "Fragment"), (view.TxtName.Text, view.TxtRarity.Text, view.TxtTier.Text));
        // Rarity ids start at 0, so the lowest one still shows a single star.
        Assert.Equal(row.id + 1, view.Star.Children.Count(static s => s.Visible));
        Assert.DoesNotContain(view.GridButton.Children, static b => b.Visible);
        Assert.False(view.Slider.Visible);
    }

    [Theory]
    [InlineData(0, false)] // one fragment short: nothing is crafted, the fragments stay and the popup says so
    [InlineData(1, true)]
    public void TheStacksCraftTurnsItsFragmentsIntoAnAccessoryOfTheirRarityAtLevelOne(int extra, bool crafted)
    {
        using var folder = TempFolder.Create();
        // For a need of 10, extra 0 grants 9 fragments and extra 1 grants exactly 10, which tests
        // both sides of the limit.
        using var menu = new OlderMainMenuGame(folder.Path, g =>
            g.Wallet.AddResource(TypeResources.FragmentRarityAccessory, Row.id, Row.fragmentNeed - 1 + extra, "test", ""));
        var row = Row;
        var popup = Open(menu);
        var stack = Game.Wallet.GetResourceFragmentRarity().Single(s => s.idItem == row.id);
        var cell = new ItemOtherUI(LegacyCellBuilder.Create(new UiNode("Grid"), "Cell", 100f));
        // The cell is built by hand in place of one from the inventory grid, and carries the real
        // stack's inventory id and amount so that the popup acts on what the wallet holds.
        cell.Init(new ItemAccessories(TypeResources.FragmentRarityAccessory, row.id, stack.idOnInventory, (int)stack.Value, 0), TypeResources.FragmentRarityAccessory);
        var before = Game.Wallet.GetResourceAccessory().Count;
        popup.InitOther(cell, _ => { });
        Assert.True(popup.View.BtnCraftRandom.Visible);
        var posted = new List<ItemDataPost>();
        // The listener must be in place before the click, or the reward event could pass unseen.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, p) => posted.Add((ItemDataPost)p!));

        popup.View.BtnCraftRandom.Click();
        // Success changes the accessory count and failure opens a notification. Waiting for either
        // lets one line serve both cases, where waiting for just one would never end in the other.
        menu.RunUntil(() => Game.Wallet.GetResourceAccessory().Count != before || PopupManager.Instance!.IsNotificationOpening, "the craft's outcome");

        var accessories = Game.Wallet.GetResourceAccessory();
        Assert.Equal(crafted ? before + 1 : before, accessories.Count);
        // A stack that has been used up may be missing from the list, which counts as 0 fragments
        // left.
        var left = Game.Wallet.GetResourceFragmentRarity().Find(s => s.idItem == row.id)?.Value ?? 0;
        // One short leaves need - 1 untouched, while the exact amount leaves need - need, which is
        // 0.
        Assert.Equal(row.fragmentNeed - 1 + extra - (crafted ? row.fragmentNeed : 0), left);
        Assert.Equal(!crafted, popup.IsOpened);
        if (!crafted)
        {
            Assert.Empty(posted);
            Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("fragment_word")),
                PopupManager.Instance!.controlNotification!.txtDes.Text);
            return;
        }
        // A granted accessory is added at the end of the list, so the last entry is the crafted
        // one. Which accessory is drawn varies, so the checks use its rarity and not a fixed id.
        var made = accessories[^1];
        Assert.Equal((row.id, 1), (AccessoriesHelper.GetAccessoryData(made.idItem).rarity, made.level));
        // Exactly one reward event may be posted, and it must name the accessory that the wallet
        // received, with an amount of 1.
        var post = Assert.Single(posted);
        Assert.Equal((TypeResources.Accessory, made.idItem, 1L), (post.data[0].type, post.data[0].id, post.data[0].value));
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("you_receive"), AccessoriesHelper.GetAccessoryData(made.idItem).NameLocalize), post.title);
        Assert.True(post.isShowSkinOfAllHero);
    }
}
