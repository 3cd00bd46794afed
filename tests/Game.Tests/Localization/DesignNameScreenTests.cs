using Engine.Scenes;
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Spend;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>A screen that lists items names them in the player's language, never in the designers' English.</summary>
[Collection(SceneCollection.Name)]
public sealed class DesignNameScreenTests
{
    // Language, spend tier, the item's name there and its English name.
    [Theory]
    [InlineData(LanguageType.Russian, 1, "Железный лом", "Iron Scrap")]
    [InlineData(LanguageType.Russian, 2, "Деревянный сундук", "Wooden Chest")]
    [InlineData(LanguageType.Vietnamese, 2, "Rương Gỗ", "Wooden Chest")]
    [InlineData(LanguageType.English, 2, "Wooden Chest", "")]
    public void TheSpendRewardWindowNamesItsItemsInThePlayersLanguage(LanguageType language, int tier, string shown, string english)
    {
        using var game = new ShopGame();
        LanguageManager.Instance!.SetLanguage(language);
        var ladder = SpendScenes.Show(new GameObject("Ladder"));
        game.Settle();

        var window = SpendWindows.OpenReward(ObjectDataManager.Instance!.listAccumulateSpendData[tier], () => { }, ladder.accumulateSpendProgress.windows)!;
        game.Settle();

        var names = window.listItems.Where(c => c.View.Root.Visible).Select(c => c.View.Name.Text).ToList();
        Assert.Contains(shown, names);
        Assert.DoesNotContain(english, names);
    }
}
