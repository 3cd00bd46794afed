/*
 * Opens offer popups on packs with chosen rewards and checks how the main reward is presented. The
 * rewards are put into the pack row before Open, since the popup is built from them, and Settle
 * runs frames until the view can be read. Expected looks come from the same game tables and colour
 * helpers that the screens use, so a change of data does not break the tests but a wrong lookup
 * does.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Game.Ui.Pets;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>What the offer popups show of their pack's main thing: the surprise sale's pet, the starter pack's accessory, the lights on special rewards.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferPopupLooksTests
{
    /// <summary>
    /// Pet 1 is drawn mirrored and pet 3 is not; the rest of the presentation is checked alike for
    /// both.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void TheSurpriseSaleShowsItsPetFlyingOnAPlateOfItsRarityAndMirrorsTheFirstPet(int petId, bool mirrored)
    {
        using var game = new OfferGame();
        OfferGame.UseRows([OfferGame.Row(9, PackageType.SurpriseSale)], (9, "surprise"));
        var pack = OfferGame.Packs.packageDatas[0];
        // The pet is the main thing here and the soul reward beside it must not take its place.
        pack.rewards = [new Item(TypeResources.PetSupport, petId, 1), new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 300)];
        // Single stops the test if the pet table lacks this id or holds it twice.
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
        // The figure's tint goes by the pet's id, while the name plate's outline goes by its
        // rarity.
        Assert.Equal(PetLooks.Tint(petId), figure.Color);
        Assert.Equal(PetLooks.Plate(pet.rarity), popup.View.NamePlate!.OutlineColor);
        // The name wears the pet screen's colour of its tier.
        Assert.StartsWith(PetLooks.Shown(QKPDrone.GetTierColor(pet.rarity)), popup.View.MainName!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheStarterPackShowsItsAccessoryWithItsStarsDescriptionAndStatAndLightsItsCellRare()
    {
        using var game = new OfferGame();
        OfferGame.UseRows([OfferGame.Row(2, PackageType.StarterPack)], (2, "starter"));
        // A rarity of at least 1 means two or more stars, so a popup that showed one fixed star
        // would fail.
        var accessory = ObjectDataManager.Instance!.accessoriesData!.listAccessoriesData.First(a => a.rarity >= 1);
        var main = new Item(TypeResources.Accessory, accessory.id, 1);
        // The accessory stands second, so a popup that simply took the first reward as its main
        // item would fail.
        OfferGame.Packs.packageDatas[0].rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 500), main];

        var popup = QKPanel.Get<QKPStarterPack>();
        popup.Open(true);
        game.Settle();

        Assert.True(OfferGame.IsShown(popup));
        // Items are compared by their keys, so the popup may hold another object that describes
        // the same reward.
        Assert.Equal(main.ToKey(), popup.item!.ToKey());
        Assert.Equal(main.ToKey(), popup.View.MainItem!.item!.ToKey());
        var stars = popup.View.Stars!;
        // Star objects beyond the rarity stay in the row but hidden, hence the count of visible
        // ones: rarity 1 shows 2.
        Assert.Equal(accessory.rarity + 1, Enumerable.Range(0, stars.ChildCount).Count(i => stars.GetChild(i).Visible));
        Assert.Equal(accessory.GetDescription() + "\n" + accessory.GetStat(1) + "\n", popup.View.MainDetail!.Text);
        var cells = popup.View.Cells[0].Items;
        // The soul cell stays unlit. The accessory's cell is lit in the RARE colour whatever
        // rarity the chosen accessory has.
        Assert.False(cells[0].View.BorderLight.Visible);
        Assert.True(cells[1].View.BorderLight.Visible);
        Assert.Equal(cells[1].rarityColors[(int)RarityAccessoryType.RARE], cells[1].borderLightPatrol.Light.Color);
    }

    [Fact]
    public void TheFirstPurchaseLightsItsSkinRewardInMagentaAndNothingElse()
    {
        using var game = new OfferGame();
        OfferGame.UseRows([OfferGame.Row(1, PackageType.FirstPurchase)], (1, "first"));
        // The skin stands second, which shows that the light follows the kind of reward and not
        // the first cell.
        OfferGame.Packs.packageDatas[0].rewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 200), new Item(TypeResources.Skin, 1, 1)];

        var popup = QKPanel.Get<QKPopupFirstPurchase>();
        popup.Open(true);
        game.Settle();

        var cells = popup.View.Cells[0].Items;
        Assert.False(cells[0].View.BorderLight.Visible);
        Assert.True(cells[1].View.BorderLight.Visible);
        // The light's colour and its additional ratio both come from the popup's constants, not
        // from a rarity.
        Assert.Equal(QKPopupFirstPurchase.SkinLight, cells[1].borderLightPatrol.Light.Color);
        Assert.Equal(QKPopupFirstPurchase.SkinLightRatio, cells[1].borderLightPatrol.AdditionalRatio);
    }
}
