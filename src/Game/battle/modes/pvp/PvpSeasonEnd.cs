using Game.Foundation.Scenes;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;

namespace Game.Battle.Modes.Pvp;

/// <summary>The arena season closed during a fight: a countdown the player cannot dismiss, then the arena lobby in the menu.</summary>
public static class PvpSeasonEnd
{
    public static void Open(int seconds)
    {
        var message = Localize.GetLocalizedString("pvp_maintain_notice") + "\n\n" + Localize.GetLocalizedString("pvp_maintain_force_time");
        QKPanel.Get<QKPCountdownPopup>().InitAndOpen(QKPPopup.HeaderKey, message, seconds, TimeCountFormat.S, ToArenaLobby, canClose: false,
            new ButtonData(Localize.GetLocalizedString("pvp_lobby_title"), null));
    }

    private static void ToArenaLobby()
    {
        if (SceneManager.Instance is not { } scenes)
        {
            return;
        }
        UtilityGame.UnPauseGame();
        scenes.eventChangeScene = TypeEventScene.OpenArenaLobby;
        scenes.LoadScence(NameScene.QKMainMenu, true);
    }
}
