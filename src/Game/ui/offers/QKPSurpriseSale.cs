using Game.Data;
using Game.Economy;
using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The surprise sale: a support pet flying beside its pack, named in its rarity's colour on a plate of that rarity.</summary>
public sealed class QKPSurpriseSale : OfferPopup
{
    public const string FigureAnimation = "fly";

    public override PackageType Category => PackageType.SurpriseSale;

    public Item? item { get; private set; }

    public PetSupportData? currentPetData { get; private set; }

    protected override void ShowRewards(SaleCell cell, PackData row)
    {
        cell.ShowRewards(row.GetRewardConverted(Game));
        item = row.GetReward(Game).Find(static r => r.type == TypeResources.PetSupport);
        currentPetData = item is null ? null : ObjectDataManager.Instance?.petSupportData?.listPetSupportData.Find(p => p.id == item.id);
        var pet = currentPetData;
        if (View.MainName is { } name && View.MainDetail is { } tier)
        {
            // The pet screen's tier colours, so the pet reads the same here as where it is worn.
            var color = pet is null ? "" : Pets.QKPDrone.GetTierColor(pet.rarity);
            name.Text = pet is null ? "" : Pets.PetLooks.Shown(color + UtilityGame.GetLocalizeFromType(TypeResources.PetSupport, pet.id) + "</color>");
            tier.Text = pet is null ? "" : Pets.PetLooks.Shown(color + UtilityGame.GetLocalizeRarity(pet.rarity + 3) + "</color>");
        }
        if (View.NamePlate is { } plate)
        {
            plate.Visible = pet is not null;
            if (pet is not null)
            {
                plate.OutlineColor = Pets.PetLooks.Plate(pet.rarity);
            }
        }
        if (View.Figure is { } figure)
        {
            figure.Visible = pet is not null;
            if (pet is not null)
            {
                figure.Color = Pets.PetLooks.Tint(pet.id);
                figure.FlipX = pet.id == 1;
                figure.Animator?.AnimationName = FigureAnimation;
                figure.Animator?.Initialize(true);
            }
        }
    }
}
