/*
 * Turns a static pending flag into one popup that lists the Soul, and tells the caller by its
 * result whether the popup was opened.
 */
using Game.Battle.Modes;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>The Soul an interstitial paid during the last battle, told once as the home opens.</summary>
public static class AdsSoulNote
{
    public const string HeaderKey = "ads_standin_interstitial";

    public static bool TryShow()
    {
        if (!PopupManager.isNotiReceiveSoulAds || QKPanel.Control is null)
        {
            return false;
        }
        // Cleared only past the check, so a call made without a panel control leaves the note
        // pending for a later one.
        PopupManager.isNotiReceiveSoulAds = false;
        Item[] soul = [new(TypeResources.Resources, (int)TypeResourcesValue.Soul, BattleEnd.InterstitialSoul)];
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(HeaderKey), UtilityGame.NotificationRecieved, soul,
            new ButtonData(Localize.GetLocalizedString("ok"), null));
        return true;
    }
}
