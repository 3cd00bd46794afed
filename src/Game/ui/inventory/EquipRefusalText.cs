/*
 * Turns the result of AccessoryEquipment.Refusal into the localized sentence shown to the player,
 * with null meaning that the selected hero may wear the accessory.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Items;

namespace Game.Ui.Inventory;

/// <summary>What a dimmed Equip says for each refusal of the equip rule.</summary>
public static class EquipRefusalText
{
    public const string NoFreePlaceKey = "equip_no_free_place";
    public const string SellWornKey = "sell_worn_accessory";
    public const string WornByOtherKey = "setting_other";

    /// <summary>The reason the selected hero may not put the accessory on, or null when it may.</summary>
    public static string? For(App.GameManager game, ItemAccessories accessory)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(accessory);
        // Without a profile or a selected hero the rule can't be asked, so the answer is a refusal
        // text and not null, which would read as allowed.
        if (game.dataPlayerCreated is not { } profile || PanelEquipItem.CurrentHero(game) is not { } hero)
        {
            return Localize.GetLocalizedString(NoFreePlaceKey);
        }
        var data = AccessoriesHelper.GetAccessoryData(accessory.idItem);
        // Any refusal not named here falls to the last arm, which lists the heroes allowed;
        // negative ids are dropped, so [-1, 2] names hero 2 alone.
        return AccessoryEquipment.Refusal(profile, hero, accessory) switch
        {
            EquipRefusal.None => null,
            EquipRefusal.NoFreePlace => Localize.GetLocalizedString(NoFreePlaceKey),
            EquipRefusal.SameDesign => MessageTexts.EquippedAccessory(),
            EquipRefusal.Level => MessageTexts.LevelRequired(data.levelRequired),
            _ => Localize.GetFormatedLocalizedString("only_for_character", string.Join(", ",
                data.heroIDRequired.FindAll(static id => id >= 0).ConvertAll(static id => UtilityGame.GetLocalizeType(TypeResources.Hero, id)))),
        };
    }
}
