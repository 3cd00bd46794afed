using Game.App;
using Game.Data;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Events;

/// <summary>
/// The home's way into the limited-event panel: the server's time first, then the signed-in account whose saves
/// these are, then the panel on the bingo kind over the home screen; otherwise the player is told why not.
/// </summary>
public static class LimitedEventOpening
{
    public const string InternetKey = "internet_required";
    public const string SignInKey = "warning_login_google";

    public static void Open()
    {
        if (ServerManager.Instance is not { } client)
        {
            Answer(false);
            return;
        }
        client.GetTimeFromServer(Answer);
    }

    /// <summary>What the player sees once the time request has answered.</summary>
    public static void Answer(bool hasTime)
    {
        var popup = QKPanel.Get<QKPPopup>();
        if (!hasTime)
        {
            popup.InitAndOpen(QKPPopup.HeaderKey, InternetKey, new ButtonData(Localize.GetLocalizedString("confirm"), null));
            return;
        }
        if (GameManager.Current.dataPlayerCreated is { isLoggedGoogle: true } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            QKPanel.Get<QKPLimitedEvent>().OpenTab(LimitedEventType.EventBingo, isKeepParent: true);
            return;
        }
        popup.InitAndOpen(QKPPopup.HeaderKey, SignInKey, new ButtonData(Localize.GetLocalizedString("confirm"), () =>
        {
            FeaturePanels.Open("QKPSaveLoad", isKeepParent: true, closeAll: false);
            HomeButtons.Track("SaveLoad", 1);
        }));
    }
}
