using System.Globalization;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// The arena's way in while it has no lobby of its own: match-making names an opponent (the bot when the
/// server has none) in a message with "fight", which hands the fight over and opens the PvP scene.
/// </summary>
public static class ArenaFightOffer
{
    /// <summary>Asks for an opponent and offers the fight; a player without a PvP id meets the bot.</summary>
    public static void Open()
    {
        var game = GameManager.Current;
        var id = game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
        if (id.Length == 0 || ServerManager.Instance is not { } server)
        {
            Offer(Bot());
            return;
        }
        server.FindMatching(id, (er, found) => Answer(er, found));
    }

    /// <summary>A 200 offers the one found, a 402 the bot; any other code was shown by the client and offers nothing.</summary>
    public static void Answer(int er, FindMatchingData? found)
    {
        switch (er)
        {
            case ErrorCode.Success when found is not null:
                Offer(found);
                break;
            case ErrorCode.None_Enemy:
                Offer(Bot());
                break;
            default:
                break;
        }
    }

    public static FindMatchingData Bot() => GameManager.Current.GetBotFindMatching(Localize.GetLocalizedString("pvp_bot_name"));

    /// <summary>The message naming <paramref name="opponent"/>; its record is checked before anything is offered.</summary>
    public static void Offer(FindMatchingData opponent)
    {
        ArgumentNullException.ThrowIfNull(opponent);
        if (!PvpOpponent.TryDecode(opponent.dt, out _))
        {
            QKToast.Show(Localize.GetLocalizedString("pvp_opponent_unreadable"));
            return;
        }
        var message = UtilityGame.Format(Localize.GetLocalizedString("pvp_opponent_found"), opponent.na,
            (opponent.lv + 1).ToString(CultureInfo.InvariantCulture), opponent.el.ToString(CultureInfo.InvariantCulture));
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("home_arena"), message,
            new ButtonData(Localize.GetLocalizedString("fight"), () => Fight(opponent)));
    }

    /// <summary>Hands the fight over on a random map and loads the PvP scene.</summary>
    public static void Fight(FindMatchingData opponent)
    {
        ArgumentNullException.ThrowIfNull(opponent);
        if (!PvpHandOff.TryHandOver(opponent, RandNumber.Random(0, ManagerPVPMode.MapCount)))
        {
            QKToast.Show(Localize.GetLocalizedString("pvp_opponent_unreadable"));
            return;
        }
        var game = GameManager.Current;
        if (game.currentDataPlayer is { } hero)
        {
            hero.isPlayedPVP = true;
            hero.isPlayingBattlePVP = true;
            game.SaveDataPlayer();
        }
        SceneManager.Instance?.LoadScence(NameScene.gameplayPVPMode, true);
    }
}
