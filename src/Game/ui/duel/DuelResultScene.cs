using Engine.Ui;
using Game.App;
using Game.Save;
using Game.Ui.MainMenu;
using Game.Ui.Older.Pvp;

namespace Game.Ui.Duel;

/// <summary>
/// The duel's result panel alone, against a rival the player led 2 : 1: a win reads 3 : 1, a loss 2 : 2.
/// </summary>
public static class DuelResultScene
{
    public static void Build(Scene scene, bool won = true)
    {
        ArgumentNullException.ThrowIfNull(scene);
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var game = MenuProfile.Ensure();
        var canvas = new GameObject("Canvas").AddComponent<UiCanvas>();
        var panel = ControlUIWinLoseAutoModeBuilder.Build(canvas.Root, canvas.Transform, game);
        var me = game.GetDataPlayerInGamePlay();
        me.id = PvpPlayer.PvpId.Length > 0 ? PvpPlayer.PvpId : "me";
        // A fresh profile has no arena name yet; a player who duels always has one.
        if (me.n.Length == 0)
        {
            me.n = game.currentDataPlayer?.namePlayer is { Length: > 0 } name ? name : HeroNames.StandIn;
        }
        var rival = DuelRivals.Copy(5, OlderPvpScenes.RivalName(5));
        var score = new OpponentFightScore { id_f = "pair", id_1 = rival.id, id_2 = me.id, win_1 = 1, win_2 = 2 };
        panel.UpdateWinLose(won ? me.id : rival.id, me, rival, score);
    }
}
