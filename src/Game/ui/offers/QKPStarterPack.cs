using Game.Data;
using Game.Economy;
using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>
/// The starter pack: its accessory as the main item (its cell, name, rarity stars, description and stat line) above
/// the pack's rewards, where accessories wear the rare border light.
/// </summary>
public sealed class QKPStarterPack : OfferPopup
{
    public override PackageType Category => PackageType.StarterPack;

    /// <summary>The accessory the pack is built around; none when the pack has none.</summary>
    public Item? item { get; private set; }

    protected override void ShowRewards(SaleCell cell, PackData row)
    {
        var rewards = row.GetRewardConverted(Game);
        cell.ShowRewards(rewards);
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i].type == TypeResources.Accessory)
            {
                cell.Items[i].SetBorderLightPatrol(true, (int)RarityAccessoryType.RARE, 1f);
            }
        }
        item = rewards.Find(static r => r.type == TypeResources.Accessory);
        ShowMainItem(item);
    }

    /// <summary>The main item's description, then its stat line for the amount given, each ending a line.</summary>
    public static string Description(Item main)
    {
        ArgumentNullException.ThrowIfNull(main);
        return AccessoriesHelper.GetItemData(main.type, main.id) is { } design
            ? design.GetDescription() + "\n" + design.GetStat((int)Math.Clamp(main.value, 0, int.MaxValue)) + "\n"
            : "";
    }

    /// <summary>The stars of the main item: its accessory's rarity, a rarity fragment's id.</summary>
    public static int StarCount(Item main)
    {
        ArgumentNullException.ThrowIfNull(main);
        return main.type switch
        {
            TypeResources.FragmentRarityAccessory => main.id,
            TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(main.id).rarity,
            _ => -1,
        };
    }

    private void ShowMainItem(Item? main)
    {
        if (View.MainName is { } name)
        {
            name.Text = main is null ? "" : UtilityGame.GetLocalizeFromType(main.type, main.id);
        }
        if (View.MainDetail is { } detail)
        {
            detail.Text = main is null ? "" : Description(main);
        }
        if (View.MainItem is { } cell)
        {
            cell.View.Root.Visible = main is not null;
            if (main is not null)
            {
                cell.SetItem(main, static _ => { });
            }
        }
        if (View.Stars is { } stars)
        {
            Inventory.InventoryLook.ShowStars(stars, main is null ? -1 : StarCount(main));
        }
    }
}
