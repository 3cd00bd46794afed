using Game.Data;
using Game.Economy;
using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>The starter pack: its accessory as the main item, named and described, above the pack's rewards.</summary>
public sealed class QKPStarterPack : OfferPopup
{
    public override PackageType Category => PackageType.StarterPack;

    /// <summary>The accessory the pack is built around; none when the pack has none.</summary>
    public Item? item { get; private set; }

    protected override void ShowRewards(SaleCell cell, PackData row)
    {
        var rewards = row.GetRewardConverted();
        cell.ShowRewards(rewards);
        item = rewards.Find(static r => r.type == TypeResources.Accessory);
        if (View.MainName is { } name && View.MainDetail is { } detail)
        {
            name.Text = item is null ? "" : UtilityGame.GetLocalizeFromType(item.type, item.id);
            detail.Text = item is null ? "" : AccessoriesHelper.GetItemData(item.type, item.id)?.GetDescription() ?? "";
        }
    }
}
