using Game.App;
using Game.Economy.Items;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>
/// The three bags of the inventory as the older slot purchase sees them: which bag a kind fills, its bought-slot
/// counter, its name, and the ceiling of bought slots, tested when the purchase opens and again when it is made.
/// </summary>
public static class SlotBags
{
    public const int MaxPurchased = 950;

    /// <summary>The kind whose bag the next purchase in the buy window expands; for the whole run.</summary>
    public static TypeResources typeResource { get; set; } = TypeResources.Accessory;

    public static string NameKey(TypeResources kind) => kind switch
    {
        TypeResources.Accessory => "acccessories",
        TypeResources.Materials or TypeResources.Recipes => "material",
        _ => "consumable",
    };

    /// <summary>The inventory category whose slots a purchase for <paramref name="kind"/> adds.</summary>
    public static InventoryCategory Category(TypeResources kind) => kind switch
    {
        TypeResources.Accessory => InventoryCategory.Equipment,
        TypeResources.Materials or TypeResources.Recipes => InventoryCategory.Material,
        _ => InventoryCategory.Consumable,
    };

    public static int Purchased(DataCreatePlayer profile, TypeResources kind)
    {
        ArgumentNullException.ThrowIfNull(profile);
        return kind switch
        {
            TypeResources.Accessory => profile.SlotAccessoryPurchase,
            TypeResources.Materials or TypeResources.Recipes => profile.SlotMaterialPurchase,
            _ => profile.SlotOtherPurchase,
        };
    }

    public static void AddPurchased(DataCreatePlayer profile, TypeResources kind, int slots)
    {
        ArgumentNullException.ThrowIfNull(profile);
        switch (kind)
        {
            case TypeResources.Accessory:
                profile.SlotAccessoryPurchase += slots;
                break;
            case TypeResources.Materials or TypeResources.Recipes:
                profile.SlotMaterialPurchase += slots;
                break;
            default:
                profile.SlotOtherPurchase += slots;
                break;
        }
    }

    public static bool IsFull(DataCreatePlayer profile, TypeResources kind) => Purchased(profile, kind) >= MaxPurchased;

    /// <summary>The buy window for the bag of <paramref name="kind"/>, or "cant_expand_more" when <paramref name="game"/>'s bag bought its ceiling; true when it opened.</summary>
    public static bool OpenPurchase(GameManager game, TypeResources kind, bool keepParent)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (IsFull(game.dataPlayerCreated!, kind))
        {
            ShowCeiling(kind);
            return false;
        }
        typeResource = kind;
        return keepParent ? OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupBuySlotInventory) : OlderMenuClicks.Replace(TypeWindowInMainMenu.PopupBuySlotInventory);
    }

    public static void ShowCeiling(TypeResources kind) =>
        PopupManager.Instance?.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("cant_expand_more"), Localize.GetLocalizedString(NameKey(kind))), isYesNo: false);
}
