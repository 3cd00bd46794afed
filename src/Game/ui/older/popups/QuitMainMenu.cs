using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Popups;

/// <summary>The settings window's quit button: the question replaces the window, and declining brings the window back.</summary>
public sealed class QuitMainMenu : ButtonQuitGame
{
    public PanelController? controllerPanel;

    public override void OnClickQuitButton()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        controllerPanel?.GetControllerUI(TypeWindowInMainMenu.Setting)?.Close();
        PopupManager.Instance.OpenNotification(UtilityGame.NotiQuitGame, QuitGame, isYesNo: false, close: OnClose);
    }

    protected override void OnClose() => controllerPanel?.OpenPopupOnly(TypeWindowInMainMenu.Setting);
}
