using Game.App;
using Game.Economy.Gifts;
using Game.Foundation.Scenes;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Menu.Settings.Gift;

/// <summary>What tells the player of a granted gift: the settings panel's popup, or the older page's notices and reward window.</summary>
public static class GiftCodeNotices
{
    public const string HeaderKey = "gift_code";
    public const string ReceivedKey = "notification_recieved";
    public const string SuccessKey = "receive_gift_code_successfully";
    public const string ClaimKey = "claim";

    /// <summary>The older page's notice when a gift held only direct effects.</summary>
    public const string PageSuccess = "Receive giftcode successfully!";

    /// <summary>Grants the plan and tells the player; false, nothing told, when the grant was refused.</summary>
    public static bool Grant(GiftPlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        if (GiftCodeGrant.Apply(GameManager.Current, plan) is not { } notices)
        {
            return false;
        }
        var page = plan.Reader == GiftReader.Page;
        Tell(plan, page, notices);
        // The settings panel's admin code reopens the menu with the cheats on.
        if (plan.CheatAdmin && !page)
        {
            SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
        }
        return true;
    }

    private static void Tell(GiftPlan plan, bool page, IReadOnlyList<string> notices)
    {
        if (page)
        {
            foreach (var notice in notices)
            {
                PopupManager.Instance?.OpenNotification(notice, isYesNo: false);
            }
            if (plan.Items.Count > 0)
            {
                EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
                {
                    data = [.. plan.Items],
                    isShowSkinOfAllHero = false,
                    title = Localize.GetLocalizedString(HeaderKey),
                    descriptions = UtilityGame.NotificationRecieved,
                    isKeepParent = true,
                });
            }
            else
            {
                PopupManager.Instance?.OpenNotification(PageSuccess, isYesNo: false);
            }
            return;
        }
        if (plan.Items.Count > 0)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(HeaderKey, ReceivedKey, plan.Items, new ButtonData(Localize.GetLocalizedString(ClaimKey), null));
        }
        else if (!plan.ShopEntries.Any(static s => s.Tab == Ui.Older.Popups.TypeTabShop.Invesment))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", SuccessKey);
        }
    }
}
