using Game.App;
using Game.Foundation.Scenes;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>Another ladder battle against the same opponent, paid with one ladder turn (a free one first).</summary>
public static class LadderRetry
{
    /// <summary>
    /// Without a turn left nothing happens (false). Otherwise a new map is drawn, the hand-off takes the opponent
    /// again, one turn is spent and saved, and the PvP scene loads.
    /// </summary>
    public static bool Retry(DataPlayerInGamePlay? opponent)
    {
        var manager = GameManager.Current;
        if (opponent is null || manager.currentDataPlayer is not { } hero || hero.NumberTurnLadderAvailable <= 0)
        {
            return false;
        }
        var map = manager.Random.Next(0, 4);
        hero.isPlayedPVP = true;
        DataSceneManager.Instance.SaveDataPVP(map, opponent, opponent.n ?? "", isBuffed: false);
        ModeManager.currentModePlay = TypeMode.Ladder;
        hero.SubTurnLadder();
        manager.SaveDataPlayer();
        SceneManager.Instance?.LoadScence(NameScene.gameplayPVPMode, true);
        return true;
    }
}
