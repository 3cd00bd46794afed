/*
 * Drives the item info popup by posting the events that a tapped reward cell would post, then
 * reads the popup's view. ShowInfoItem carries a record with a level, and ShowInfoItemCoin carries
 * a resource item. No test opens the window itself: the posted event has to do that, and the menu
 * must settle before the view is read. Each test starts its own menu in a temporary folder, since
 * the popup and the tables come from static instances.
 */
using Engine.Mathematics;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The older item info popup answering the reward cells' taps: a record with its stars and colour, or a coin's card.</summary>
[Collection(SceneCollection.Name)]
public sealed class PopupInfoItemTests
{
    private static PopupInfoItem Popup => OlderMainMenuGame.Menu.controlsUI.Window<PopupInfoItem>(TypeWindowInMainMenu.PopupInfoItem)!;

    private static AccessoriesData Data => ObjectDataManager.Instance!.accessoriesData!;

    private static OlderMainMenuGame Menu(TempFolder folder) => new(folder.Path, _ => LanguageManager.SetLanguageSelected());

    private static void ShowRecord(OlderMainMenuGame menu, BaseItem record, int level = 0)
    {
        EventDispatcher.Instance.PostEvent(EventID.ShowInfoItem, null, new AccessoryDataItem { item = record, level = level });
        menu.Settle();
    }

    [Fact]
    public void ARecipeShowsTheStarsAndColourOfWhatItMakesAndAMaterialNone()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        // The id check has to come first: a random recipe has a negative id and an accessory id of
        // -1, which must not reach the dictionary lookup.
        var recipe = Data.listRecipesData.First(r => r.id >= 0 && Data.AccessoriesDataDict[r.idAccessory].rarity == (int)RarityAccessoryType.RARE);

        ShowRecord(menu, recipe);
        Assert.Equal(TypeWindowInMainMenu.PopupInfoItem, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        var view = Popup.View;
        Assert.True(view.StarGroup.Visible);
        // The star count is the rarity value plus one, so rarity 3 lights four stars.
        Assert.Equal(4, view.Stars.Count(s => s.Visible));
        Assert.Equal(UtilityGame.GetLocalizeRarity(3), view.Rarity.Text);
        Assert.Equal(UtilityGame.GetColorRarity(3), view.NameLabel.Color);
        Assert.Equal(recipe.NameLocalize, view.NameLabel.Text);

        // The popup still holds the recipe here, so this also proves that the stars, rarity text
        // and name colour of the previous record are cleared.
        ShowRecord(menu, Data.listMaterialsData[0]);
        Assert.False(view.StarGroup.Visible);
        Assert.Equal("", view.Rarity.Text);
        Assert.Equal(Color.White, view.NameLabel.Color);
    }

    [Fact]
    public void ARandomRecipeShowsNoStatAndAnAccessoryItsStatAtTheLevel()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);

        // A random recipe of a rarity has a negative id and makes no one accessory.
        ShowRecord(menu, new RecipeData { id = -3, idAccessory = -1 });
        Assert.Equal("", Popup.View.StatText.Text);

        var ring = Data.AccessoriesDataDict[0];
        // The level travels in the event beside the record, and the stat text must be the one for
        // that level and not for level 0.
        ShowRecord(menu, ring, level: 2);
        Assert.Equal(ring.GetStat(2), Popup.View.StatText.Text);
    }

    /// <summary>
    /// Stamina has no card of its own here, so it stands for the fallback and must show the same
    /// name as CoinVip.
    /// </summary>
    [Theory]
    [InlineData(TypeResourcesValue.Lantern, "latern_name")]
    [InlineData(TypeResourcesValue.Pumpkin, "pumpkin_name")]
    [InlineData(TypeResourcesValue.CoinVip, "name_coin_vip")]
    [InlineData(TypeResourcesValue.Stamina, "name_coin_vip")]
    public void ACoinShowsItsCardAndAnyOtherIdTheVipWheelCoin(TypeResourcesValue coin, string nameKey)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);

        EventDispatcher.Instance.PostEvent(EventID.ShowInfoItemCoin, null, new Item(TypeResources.Resources, (int)coin, 1));
        menu.Settle();

        Assert.Equal(Localize.GetLocalizedString(nameKey), Popup.View.NameLabel.Text);
        Assert.False(Popup.View.StarGroup.Visible);
        Assert.Equal("", Popup.View.StatText.Text);
    }
}
