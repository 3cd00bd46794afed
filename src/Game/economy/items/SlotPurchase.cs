using Game.Save;

namespace Game.Economy.Items;

/// <summary>Buying more room in one category of the inventory with the offer's own price.</summary>
public static class SlotPurchase
{
    public const string Source = "shop_gem_slot_inven";

    /// <summary>Unlocked slots of a category: free, bought and VIP.</summary>
    public static int Unlocked(DataCreatePlayer profile, InventoryCategory category)
    {
        ArgumentNullException.ThrowIfNull(profile);
        return category switch
        {
            InventoryCategory.Equipment => profile.totalSlotAccessoryUnlock,
            InventoryCategory.Material => profile.totalSlotMaterialUnlock,
            _ => profile.totalSlotOtherUnlock,
        };
    }

    /// <summary>False, with nothing bought, when the price is not held.</summary>
    public static WalletResult Buy(ResourcesUtil wallet, DataCreatePlayer profile, InventoryCategory category, SlotPurchaseData offer)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(offer);
        // The offer names its own price: check and spend that item, whatever currency it is.
        if (offer.price.type != TypeResources.Resources || !wallet.CheckResource(offer.price))
        {
            return WalletResult.Fail($"{offer.price.ToKey()} is not held");
        }
        // The slots go in first, so the step's save holds them; a refused step takes them back.
        AddSlots(profile, category, offer.slot);
        var spent = wallet.Exchange([WalletSpend.Currency((TypeResourcesValue)offer.price.id, offer.price.value)], [], Source, "");
        if (!spent.Success)
        {
            AddSlots(profile, category, -offer.slot);
        }
        return spent;
    }

    private static void AddSlots(DataCreatePlayer profile, InventoryCategory category, int slots)
    {
        switch (category)
        {
            case InventoryCategory.Equipment:
                profile.SlotAccessoryPurchase += slots;
                break;
            case InventoryCategory.Material:
                profile.SlotMaterialPurchase += slots;
                break;
            default:
                profile.SlotOtherPurchase += slots;
                break;
        }
    }
}
