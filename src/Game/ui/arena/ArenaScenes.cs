using Game.App;
using Game.Data;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// The arena's screens to look at, each for a signed-in hero 0 talking to the game's own server: "ArenaLobby" (the
/// lobby through its checks), "ArenaSignUp" (the name popup refusing a short name), "ArenaMatch" (the versus screen
/// against a bot as the season ends), "ArenaResult" (a win with a streak), "ArenaInfo" (the own history),
/// "ArenaRewards" (the season reward popup over the reward board), "ArenaTicketShop" (the ticket shop over the
/// lobby), "ArenaBuff" (the video buff's offer), "ArenaLoss" (a loss whose videos are used up), "ArenaOpponent"
/// (another player's record from the board), "ArenaServerGone" (a fight pressed once the server has gone) and
/// "ArenaRules" (the rules popup over the lobby).
/// </summary>
public static class ArenaScenes
{
    public enum Shown
    {
        ArenaLobby,
        ArenaSignUp,
        ArenaMatch,
        ArenaResult,
        ArenaInfo,
        ArenaRewards,
        ArenaTicketShop,
        ArenaBuff,
        ArenaLoss,
        ArenaOpponent,
        ArenaServerGone,
        ArenaRules,
    }

    public static void RegisterAll()
    {
        foreach (var shown in Enum.GetValues<Shown>())
        {
            SceneLoader.Register(shown.ToString(), _ => Build(shown));
        }
    }

    private static void Build(Shown shown)
    {
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        ServerManager.EnsureSetUp();
        var manager = new GameObject(nameof(QKPanel)).AddComponent<QKPanel>().Game;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        LocalSignIn.SignIn(profile);
        var hero = manager.currentDataPlayer!;
        hero.namePVP = shown == Shown.ArenaSignUp ? "" : "Tester";
        var opener = new GameObject("Showcase").AddComponent<Opener>();
        opener.shown = shown;
        opener.game = manager;
    }

    private sealed class Opener : Behaviour
    {
        private const float PopupDelay = 1.5f;

        // Once the board is in, the client is pointed at a port nobody listens on and the fight button is pressed.
        private static System.Collections.IEnumerator FightWithTheServerGone()
        {
            var lobby = QKPanel.Get<QKPArenaLobby>();
            while (!lobby._isValidToFight)
            {
                yield return null;
            }
            if (ServerManager.Instance is { Settings: { } settings } server)
            {
                settings.serverAddress = "http://127.0.0.1:9";
                server.Init(settings);
            }
            lobby.Fight(false);
        }

        public Shown shown;
        public GameManager game = null!;

        protected override void Start()
        {
            var hero = game.currentDataPlayer!;
            switch (shown)
            {
                case Shown.ArenaLobby:
                case Shown.ArenaSignUp:
                    QKPanel.Get<QKPArenaLobby>().Open();
                    if (shown == Shown.ArenaSignUp)
                    {
                        var popup = QKPanel.Get<QKPPvpSignName>();
                        popup.nameInput.Text = " Kit ";
                        popup.OnSubmitName();
                    }
                    break;
                case Shown.ArenaMatch:
                    ArenaWindow.Current.cooldownTime = 42;
                    var lobby = QKPanel.Get<QKPArenaLobby>();
                    lobby.QuickOpenAndFight();
                    break;
                case Shown.ArenaResult:
                    hero.battleWin = 7;
                    hero.battleLose = 3;
                    QKPanel.Get<QKPPvpWinLose>().OpenAndInit(true, 20, 1180, 0.7f, 3, 150, false);
                    break;
                case Shown.ArenaInfo:
                    hero.totalPvpBattleCount = 40;
                    hero.totalWinBattleCount = 26;
                    hero.highestWinrate = 0.72f;
                    hero.rankHistoryRecord[0] = 1;
                    hero.rankHistoryRecord[4] = 3;
                    QKPanel.Get<QKPPersonalInformation>().OpenAndInit();
                    break;
                case Shown.ArenaRewards:
                    var rows = ObjectDataManager.Instance?.managerPvpData?.listPrizeRankWeekData ?? [];
                    QKPanel.Get<QKBoardReward>().Open(true);
                    QKPanel.Get<QKBoardReward>().SetMyRank(5);
                    QKPanel.Get<QKPPopupPVPReward>().InitAndOpen(7, 1420, 5, rows.Count > 3 ? rows[3].listPrizeResources : []);
                    break;
                case Shown.ArenaTicketShop:
                    QKPanel.Get<QKPArenaLobby>().Open();
                    // Over the lobby once its own checks with the server are done.
                    this.StartDelayMethod(PopupDelay, static () => QKPanel.Get<QKPMiniTicketShop>().Open(true));
                    break;
                case Shown.ArenaRules:
                    QKPanel.Get<QKPArenaLobby>().Open();
                    this.StartDelayMethod(PopupDelay, QKPArenaLobby.OnClickRules);
                    break;
                case Shown.ArenaBuff:
                    QKPanel.Get<QKPArenaLobby>().Open();
                    this.StartDelayMethod(PopupDelay, static () => QKPanel.Get<QKPPopupAdsArena>().OpenAndInit(static () => { }));
                    break;
                case Shown.ArenaLoss:
                    hero.battleWin = 7;
                    hero.battleLose = 4;
                    hero.numberWatchLose = QKPPvpWinLose.LimitWatchLose;
                    QKPanel.Get<QKPPvpWinLose>().OpenAndInit(false, 10, 1170, 0.64f, 0, 0, false);
                    break;
                case Shown.ArenaServerGone:
                    QKPanel.Get<QKPArenaLobby>().Open();
                    StartRoutine(FightWithTheServerGone());
                    break;
                case Shown.ArenaOpponent:
                    var rival = game.GetDataPlayerInGamePlay().ShallowCopy();
                    rival.h = 3;
                    QKPOpponentInformation.Show(rival, new BaseUserLeaderBoard { id = "rival", na = "Ravenna", rk = 4, lv = 31, el = 1640, wr = 0.68f, bc = 212 });
                    break;
            }
        }
    }
}
