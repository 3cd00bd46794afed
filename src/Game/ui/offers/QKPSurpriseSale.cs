using Game.Data;
using Game.Economy;
using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The surprise sale: a support pet, named in its rarity's colour, with the pack's price.</summary>
public sealed class QKPSurpriseSale : OfferPopup
{
    public override PackageType Category => PackageType.SurpriseSale;

    public Item? item { get; private set; }

    public PetSupportData? currentPetData { get; private set; }

    protected override void ShowRewards(SaleCell cell, PackData row)
    {
        cell.ShowRewards(row.GetRewardConverted());
        item = row.GetReward().Find(static r => r.type == TypeResources.PetSupport);
        currentPetData = item is null ? null : ObjectDataManager.Instance?.petSupportData?.listPetSupportData.Find(p => p.id == item.id);
        if (View.MainName is { } name && View.MainDetail is { } tier)
        {
            var pet = currentPetData;
            var color = pet is null ? "" : OfferLooks.TierColor(pet.rarity);
            name.Text = pet is null ? "" : "<color=" + color + ">" + UtilityGame.GetLocalizeFromType(TypeResources.PetSupport, pet.id) + "</color>";
            tier.Text = pet is null ? "" : "<color=" + color + ">" + UtilityGame.GetLocalizeRarity(pet.rarity + 3) + "</color>";
        }
    }
}
