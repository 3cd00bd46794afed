using Game.App;
using Game.Data;
using Game.Ui.Older.PetShop;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older pet shop: its tabs' lists, the empty texts, the wrap of its arrows and wearing a pet.</summary>
[Collection(SceneCollection.Name)]
public sealed class PetShopWindowTests
{
    private static ControlPetSupport Open(OlderMainMenuGame game)
    {
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupport);
        game.Settle();
        return OlderMainMenuGame.Menu.controlsUI.Window<ControlPetSupport>(TypeWindowInMainMenu.PetSupport)!;
    }

    private static IReadOnlyList<PetSupportData> Pets => ObjectDataManager.Instance!.GetListPetSuportData;

    [Fact]
    public void WithEveryPetOwnedTheShopTabShowsItsTextAndNoCard()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataPlayerCreated!.ownedPetSupport = [.. Pets.Select(p => p.id)]);
        var window = Open(game);

        Assert.Equal(PetSupportTab.Shop, window.curTab);
        Assert.All(window.Cards, c => Assert.False(c.Root.Visible));
        Assert.True(window.NoneText.Visible);
        Assert.Equal(ControlPetSupport.EmptyText(PetSupportTab.Shop), window.NoneText.Text);
        Assert.Equal(Pets.Count, window.Cards.Count);
    }

    [Fact]
    public void TheCageListsTheLatestPetFirstCentresTheWornOneAndWearingMovesItOffAnotherHero()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataPlayerCreated!.ownedPetSupport = [Pets[0].id, Pets[1].id]);
        var window = Open(game);

        window.TabCageClick();
        game.Settle();
        Assert.Equal([Pets[1].id, Pets[0].id], window.DictListPetData[PetSupportTab.Cage].Select(p => p.id));
        var card = window.Cards[1];
        card.Equip();
        Assert.Equal(Pets[0].id, GameManager.Current.currentDataPlayer!.activePetSupportId);
        Assert.Same(card, window.curEquip);
        Assert.True(card.btnUnEquip.Visible);

        window.TabCollectionClick();
        window.TabCageClick();
        game.Settle();
        Assert.Equal(1, window.CentredIndex);
        window.NextClick();
        Assert.Equal(0, window.CentredIndex);
        window.PrevClick();
        Assert.Equal(1, window.CentredIndex);
    }

    [Theory]
    [InlineData(0.25f, 25)]
    [InlineData(0.5f, 50)]
    [InlineData(0.125f, 12)]
    public void ABonusReadsInWholePercentHalvesToTheEvenNeighbour(float bonus, int shown) =>
        Assert.Equal(shown, ItemPetSupport.Percent(bonus));
}
