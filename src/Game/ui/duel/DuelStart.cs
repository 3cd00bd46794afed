using Game.App;
using Game.Battle.Modes;
using Game.Foundation.Scenes;
using Game.Pvp;
using Game.Save;
using Game.Ui.Older.Pvp;

namespace Game.Ui.Duel;

/// <summary>A duel against a saved fight record: the hand-off, the last-duel mark five minutes ahead, then the automatic battle.</summary>
public static class DuelStart
{
    /// <summary>How far ahead of the server clock the last-duel mark is set; the menu's PvP badge compares against it.</summary>
    public static readonly TimeSpan MarkAhead = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The score a list showed is not handed over: the battle asks the duel service for it, and that request is what
    /// opens the fight the service then lets the result close.
    /// </summary>
    public static void Fight(GameManager game, DataPlayerInGamePlay enemy)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(enemy);
        ModeManager.currentModePlay = TypeMode.AutoDuelMode;
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataAutoBattle(enemy);
        handOff.scoreData = null;
        DuelFollows.Of(game)?.MarkDuel(PvpPlayer.PvpId, new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero + MarkAhead));
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
    }
}
