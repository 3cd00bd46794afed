using Game.Ui.Framework.Goto;

namespace Game.Ui.Shop;

/// <summary>
/// What a currency counter's + opens: the player asked for the quick shop, so it tells of no shortage. A refusal
/// opens the same popups by name and keeps the "not enough" notice.
/// </summary>
public static class CounterPlus
{
    public static void Stamina() =>
        (FeaturePanels.Open(nameof(QKPPopupStamina), isKeepParent: true, closeAll: false) as QKPPopupStamina)?.ShowTopUp();

    public static void Platium() =>
        (FeaturePanels.Open(nameof(QKPopupFlashPlatiumOffer), isKeepParent: true, closeAll: false) as QKPopupFlashPlatiumOffer)?.ShowTopUp();
}
