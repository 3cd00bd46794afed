using Game.App;
using Game.Net;
using Game.Save;
using Game.Ui.MainMenu;

namespace Game.Battle.Modes.Pvp;

/// <summary>Hands the automatic battles over to the auto-mode scene, and readies one when a scene is opened by itself.</summary>
public static class AutoHandOff
{
    public const int BotTeamSize = 3;

    /// <summary>Team against team; false, with nothing handed over, when either side has no hero.</summary>
    public static bool TryHandOverTeams(List<DataPlayerInGamePlay> team1, List<DataPlayerInGamePlay> team2)
    {
        ArgumentNullException.ThrowIfNull(team1);
        ArgumentNullException.ThrowIfNull(team2);
        if (team1.Count == 0 || team2.Count == 0)
        {
            Engine.Diagnostics.Log.Warning("pvp", "A full-team battle was asked for with an empty team: it does not start.");
            return false;
        }
        DataSceneManager.Instance.SaveDataFullTeamBattle(team1, team2);
        ModeManager.currentModePlay = TypeMode.AutoFullTeamBattle;
        return true;
    }

    /// <summary>
    /// A scene opened by itself: texts, profile and server client, and the battle of <paramref name="mode"/> unless
    /// one was handed over: the profile's heroes against three bots, or the first hero against one.
    /// </summary>
    public static void EnsureStraightStart(TypeMode mode)
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        ServerManager.EnsureSetUp();
        var handOff = DataSceneManager.Instance;
        var handedOver = ModeManager.currentModePlay == mode && (mode == TypeMode.AutoFullTeamBattle
            ? handOff.listDataTeam1.Count > 0 && handOff.listDataTeam2.Count > 0
            : handOff.dataEnemy is not null && handOff.dataPlayer is not null);
        if (handedOver)
        {
            return;
        }
        MenuProfile.Ensure();
        handOff.mapId = RandNumber.Random(0, ManagerPVPMode.MapCount);
        if (mode == TypeMode.AutoFullTeamBattle)
        {
            TryHandOverTeams(ProfileTeam(), BotTeam());
            return;
        }
        var own = OwnSnapshot(GameManager.Current.selectedSlotIndex);
        handOff.dataPlayer = own;
        handOff.dataEnemy = Bot(Localize.GetLocalizedString("pvp_bot_name"));
        handOff.scoreData = null;
        ModeManager.currentModePlay = mode;
    }

    /// <summary>Every hero of the profile, in slot order, under its hero's own name.</summary>
    public static List<DataPlayerInGamePlay> ProfileTeam()
    {
        var game = GameManager.Current;
        var team = new List<DataPlayerInGamePlay>();
        var slots = game.dataPlayerCreated?.listPlayerCreated ?? [];
        for (var i = 0; i < slots.Count; i++)
        {
            var record = game.GetDataPlayerInGamePlay(i);
            record.n = slots[i].namePlayer;
            team.Add(record);
        }
        return team;
    }

    public static List<DataPlayerInGamePlay> BotTeam()
    {
        var name = Localize.GetLocalizedString("pvp_bot_name");
        var team = new List<DataPlayerInGamePlay>(BotTeamSize);
        for (var i = 0; i < BotTeamSize; i++)
        {
            team.Add(Bot(name + " " + (i + 1).ToString(CultureInfo.InvariantCulture)));
        }
        return team;
    }

    private static DataPlayerInGamePlay OwnSnapshot(int slotIndex)
    {
        var game = GameManager.Current;
        var record = game.GetDataPlayerInGamePlay(slotIndex);
        if (game.dataPlayerCreated is { } profile)
        {
            record.id = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
        }
        record.n = game.currentDataPlayer?.namePVP is { Length: > 0 } pvpName ? pvpName : game.currentDataPlayer?.namePlayer ?? "";
        return record;
    }

    private static DataPlayerInGamePlay Bot(string name)
    {
        var bot = GameManager.Current.GetBotFindMatching(name);
        if (!PvpOpponent.TryDecode(bot.dt, out var record))
        {
            throw new InvalidOperationException("The bot opponent's own record does not decode.");
        }
        record.el = bot.el;
        return record;
    }
}
