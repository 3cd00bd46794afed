using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.News;

namespace Game.Ui.MainMenu;

/// <summary>
/// One step of the start-up popup chain while the home panel is on top: the start-up's news, else the first due
/// unlock notice, or, with none due, the offer chain. Closing a notice, by its button or not, goes on to the next step.
/// </summary>
public static class StartUpChain
{
    public const string NoticeHeader = "notice";
    public const string GoKey = "button_go";

    public static readonly Color GoColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    public static void TryOpenSalesPopups()
    {
        if (QKPanel.Control is null || QKPanel.GetLast() is not QKPMainMenu)
        {
            return;
        }
        if (NewsAtStartUp.TryOpen())
        {
            return;
        }
        var game = GameManager.Current;
        var seams = MenuSeams.Current;
        if (game.dataAccount is { } account && UnlockNotices.FirstDue(seams.ModeUnlocks, account.listNotiChecked) is { } notice)
        {
            ShownNotices.Mark(game, account, notice.Key);
            var popup = QKPanel.Get<QKPPopup>();
            popup.InitAndOpen(NoticeHeader, notice.Message, new ButtonData(Localize.GetLocalizedString(GoKey), GoColor, notice.Go));
            popup.SetOnClose(OnNoticeClosed, isBgInteractable: true, overrideBackKey: false);
            return;
        }
        seams.OpenOffers?.Invoke();
        QKPMainMenu.isOpening = true;
    }

    private static void OnNoticeClosed()
    {
        QKPMainMenu.isOpening = false;
        TryOpenSalesPopups();
    }
}
