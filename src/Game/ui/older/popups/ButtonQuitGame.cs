using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>A quit button: asks with yes, no and cancel before the game ends.</summary>
public class ButtonQuitGame : Behaviour
{
    public virtual void OnClickQuitButton()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        PopupManager.Instance.OpenNotification(UtilityGame.NotiQuitGame, QuitGame, isYesNo: false, close: OnClose);
    }

    public static void QuitGame() => AppControl.QuitGame();

    protected virtual void OnClose() { }
}
