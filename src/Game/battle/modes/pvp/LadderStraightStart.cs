using Game.App;
using Game.Net;
using Game.Save;
using Game.Ui.MainMenu;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// A ladder battle started by its scene alone: the hero's snapshot goes to the ladder service, which seats it in a
/// group; the first member not yet beaten is the opponent, and the PvP scene opens in the ladder mode. Without an
/// answer the battle is fought against the bot opponent.
/// </summary>
public sealed class LadderStraightStart : Behaviour
{
    public const string SceneName = "gameplayPVPModeLadder";

    public static void Build(Scene scene)
    {
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        new GameObject(nameof(LadderStraightStart)).AddComponent<LadderStraightStart>();
    }

    /// <summary>What the start ended in: the opponent's id, or empty for the bot; null while it waits.</summary>
    public string? opponentId { get; private set; }

    protected override void Start()
    {
        ServerManager.EnsureSetUp();
        MenuProfile.Ensure();
        var game = GameManager.Current;
        if (ServerManager.Instance is not { } server || game.currentDataPlayer is not { } hero || game.dataPlayerCreated is not { } profile)
        {
            FightBot();
            return;
        }
        if (string.IsNullOrEmpty(hero.namePVP))
        {
            hero.namePVP = hero.namePlayer;
            game.SaveDataPlayer();
        }
        var pvpId = DataPlayer.GetPVPId(profile, game.selectedSlotId, false);
        var snapshot = game.GetDataPlayerInGamePlay();
        snapshot.h = Math.Clamp(snapshot.h, 0, UtilityGame.MAX_HERO_ID);
        snapshot.id = pvpId;
        snapshot.n = hero.namePVP;
        snapshot.po = game.GetBattlePoint();
        snapshot.el = hero.eloWeek;
        var ladder = server.ModuleLadder;
        ladder.UpdateDataPlayer(RecordJson.Serialize(snapshot), pushed =>
        {
            if (pushed != ErrorCode.Success)
            {
                Warn("the hero's snapshot was not taken (" + pushed + ")");
                return;
            }
            ladder.GetTimeEndLadder((code, season) =>
            {
                if (season is null)
                {
                    Warn("the season did not come (" + code + ")");
                    return;
                }
                hero.lastSeasonLadder = season.ss;
                ladder.GetGroupData(pvpId, season.ss, (found, group) => FightFirstOf(found, group));
            });
        });
    }

    private void FightFirstOf(int code, AllDataGroupMem? group)
    {
        if (group?.ldtu.Find(m => m.dtl.id.Length > 0 && !group.ldid.Contains(m.dtl.id)) is not { } member)
        {
            Warn("no opponent in the group (" + code + ")");
            return;
        }
        var rival = member.dt;
        rival.id = member.dtl.id;
        DataSceneManager.Instance.SaveDataPVP(GameManager.Current.Random.Next(0, ManagerPVPMode.MapCount), rival, rival.n, isBuffed: false);
        Open(rival.id);
    }

    private void Warn(string why)
    {
        Log.Warning("pvp", "The ladder battle fights the bot: " + why + ".");
        FightBot();
    }

    private void FightBot()
    {
        var game = GameManager.Current;
        if (!PvpHandOff.TryHandOver(game.GetBotFindMatching(Ui.Arena.ArenaBotName.StrangerName()), RandNumber.Random(0, ManagerPVPMode.MapCount)))
        {
            throw new InvalidOperationException("The bot opponent's own record does not decode.");
        }
        Open("");
    }

    private void Open(string id)
    {
        opponentId = id;
        var handOff = DataSceneManager.Instance;
        handOff.goldBet = 0;
        handOff.soulBet = 0;
        ModeManager.currentModePlay = TypeMode.Ladder;
        SceneLoader.LoadScene(GameplayPVPScene.Name);
    }
}
