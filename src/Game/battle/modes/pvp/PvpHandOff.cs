using Game.App;
using Game.Net;
using Game.Ui.MainMenu;

namespace Game.Battle.Modes.Pvp;

/// <summary>Hands an arena fight over to the PvP scene, and readies one when the scene is opened by itself.</summary>
public static class PvpHandOff
{
    /// <summary>
    /// The fight against <paramref name="opponent"/> on map <paramref name="map"/>, without stakes; false, with
    /// nothing handed over, when the opponent's record does not decode.
    /// </summary>
    public static bool TryHandOver(FindMatchingData opponent, int map)
    {
        ArgumentNullException.ThrowIfNull(opponent);
        if (!PvpOpponent.TryDecode(opponent.dt, out var rival))
        {
            return false;
        }
        rival.el = opponent.el;
        HandOver(rival, opponent.na, opponent.lv, map, isBuffed: false);
        return true;
    }

    /// <summary>The arena fight against an already read <paramref name="rival"/>, without stakes, buffed after the fight video.</summary>
    public static void HandOver(Save.DataPlayerInGamePlay rival, string name, int level, int map, bool isBuffed)
    {
        ArgumentNullException.ThrowIfNull(rival);
        ArgumentNullException.ThrowIfNull(name);
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVP(map, Training.CheatManager.ArenaOpponent(rival), name, isBuffed);
        handOff.levelEnemy = level;
        handOff.goldBet = 0;
        handOff.soulBet = 0;
        ModeManager.currentModePlay = TypeMode.PVPMode;
    }

    /// <summary>A scene opened by itself: texts, profile and server client, and a bot fight when nothing was handed over.</summary>
    public static void EnsureStraightStart()
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        ServerManager.EnsureSetUp();
        var handOff = DataSceneManager.Instance;
        if (handOff.dataEnemy is not null && ModeManager.IsFightingMode)
        {
            return;
        }
        MenuProfile.Ensure();
        var game = GameManager.Current;
        // The arena knows a player by a PvP name; a fighter without one goes by its hero's name.
        if (game.currentDataPlayer is { namePVP.Length: 0 } hero && UtilityGame.IsNameValid(hero.namePlayer))
        {
            hero.namePVP = hero.namePlayer;
        }
        // A stranger, named as the lobby names the bots it makes up; the name takes none of the fight's seeded draws.
        if (!TryHandOver(game.GetBotFindMatching(Ui.Arena.ArenaBotName.StrangerName()), RandNumber.Random(0, ManagerPVPMode.MapCount)))
        {
            throw new InvalidOperationException("The bot opponent's own record does not decode.");
        }
    }
}
