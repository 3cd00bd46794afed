/*
 * Decides whether a raid can be paid for and opens the popup that explains a refusal. CanPay tests
 * stamina before bag room, so at most one popup appears, and it deducts nothing itself. The stage
 * row calls it before drawing skip rewards, and calls NotEnoughSkip directly when tickets run
 * short.
 */
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Raid;

/// <summary>The raid's refusals, each a popup with its way to what is missing; checked before anything is spent.</summary>
public static class RaidRefusals
{
    public const string StaminaPanel = "QKPPopupStamina";
    public const string ShopPanel = "QKPShop";
    public const string SoulOfferPanel = "QKPopupFlashPlatiumOffer";

    /// <summary>
    /// The underscore keeps pairs apart: mode 1 with stage 12 gives "1_12", mode 11 with stage 2
    /// gives "11_2".
    /// </summary>
    public static string SourceId(int mode, int stage) =>
        mode.ToString(CultureInfo.InvariantCulture) + "_" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Enough stamina for one play, and for the materials raid room in the materials bag; else the popup that says which.</summary>
    public static bool CanPay(GameManager manager, int mode)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (!manager.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, RaidChances.StaminaCost))
        {
            NotEnoughStamina();
            return false;
        }
        // Only mode 2 is held back by a full materials bag; a missing profile compares as not true
        // and passes.
        if (mode == 2 && manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
                new ButtonData(Localize.GetLocalizedString("confirm"), null));
            return false;
        }
        return true;
    }

    /// <summary>
    /// Also shown by the stage row when RaidPlays.Skip does not succeed. The stamina panel opens
    /// only if OK is pressed.
    /// </summary>
    public static void NotEnoughStamina() =>
        QKPanel.Get<QKPPopup>().InitAndOpen("", Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=3>")),
            new ButtonData(Localize.GetLocalizedString("ok"), () => FeaturePanels.Open(StaminaPanel, isKeepParent: false, closeAll: false)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));

    /// <summary>
    /// OK opens the shop directly on its Skip tab.
    /// </summary>
    public static void NotEnoughSkip() =>
        QKPanel.Get<QKPPopup>().InitAndOpen("", Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=2>")),
            new ButtonData(Localize.GetLocalizedString("ok"), () => FeaturePanels.Open(ShopPanel, isKeepParent: false, closeAll: false, tab: (int)TabShop.Skip)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
}
