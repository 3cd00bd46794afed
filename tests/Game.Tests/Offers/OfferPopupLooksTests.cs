using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Game.Ui.Pets;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>What the offer popups show of their pack's main thing: the surprise sale's pet.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferPopupLooksTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void TheSurpriseSaleShowsItsPetFlyingOnAPlateOfItsRarityAndMirrorsTheFirstPet(int petId, bool mirrored)
    {
        using var game = new OfferGame();
        OfferGame.UseRows([OfferGame.Row(9, PackageType.SurpriseSale)], (9, "surprise"));
        var pack = OfferGame.Packs.packageDatas[0];
        pack.rewards = [new Item(TypeResources.PetSupport, petId, 1), new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 300)];
        var pet = ObjectDataManager.Instance!.petSupportData!.listPetSupportData.Single(p => p.id == petId);

        var popup = QKPanel.Get<QKPSurpriseSale>();
        popup.Open(true);
        game.Settle();

        Assert.True(OfferGame.IsShown(popup));
        Assert.Equal(pet, popup.currentPetData);
        var figure = popup.View.Figure!;
        Assert.True(figure.Visible);
        Assert.Equal(mirrored, figure.FlipX);
        Assert.Equal(QKPSurpriseSale.FigureAnimation, figure.Animator!.AnimationName);
        Assert.Equal(PetLooks.Tint(petId), figure.Color);
        Assert.Equal(PetLooks.Plate(pet.rarity), popup.View.NamePlate!.OutlineColor);
        // The name wears the pet screen's colour of its tier.
        Assert.StartsWith(PetLooks.Shown(QKPDrone.GetTierColor(pet.rarity)), popup.View.MainName!.Text, StringComparison.Ordinal);
    }
}
