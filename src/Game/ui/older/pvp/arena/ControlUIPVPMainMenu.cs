/*
 * Runs the player's way into PvP and the window's own loop of searching, meeting an opponent and
 * fighting. The static half is a chain of server replies: join check, season number, roll-over,
 * board, and only the board's reply opens the window. The instance half changes layers behind the
 * gate: CloseGate stores what to do once the gate is shut, that step swaps the layers or waits for
 * a reply, and OpenGate uncovers the result. The isQuit flag carries a left versus screen over to
 * the next search, and the arena's shared season state supplies the countdown and the maintenance
 * stop.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Economy;
using Game.Net;
using Game.Pvp;
using Game.Services.Platform;
using Game.Ui.Arena;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older PvP window: its entry lets the player in (level, account, ban, sign-in, the server's join check),
/// rolls the season over and opens on the season's board; behind the gate it searches, shows the versus screen,
/// and from there fights, finds the next opponent or leaves.
/// </summary>
public sealed class ControlUIPVPMainMenu : AnimatorPanel
{
    /// <summary>
    /// Checked and then spent by OnClickFight; searching costs no stamina.
    /// </summary>
    public int StaminaNeedPlayPVP = 15;

    private RoutineHandle? _countdown;
    private bool _shownOnce;

    /// <summary>The layer in front; kept across the window's closing, and read by the shop.</summary>
    public static TypePVPPopup typePopup { get; set; }

    public ControlUIPanelPVP controlPanelPvp { get; private set; } = null!;

    public ControlUIVsPVP controlVs { get; private set; } = null!;

    public ControlUILeaderBoardPVP controlLeaderBoard { get; private set; } = null!;

    public ControlUIFindingPVP controlFinding => controlPanelPvp.findEnemy;

    public Label lbTime { get; private set; } = null!;

    /// <summary>The player left the last versus screen: the next search brings a bot.</summary>
    public bool isQuit { get; private set; }

    /// <summary>Searches sent to the server, in all.</summary>
    public int searches { get; private set; }

    public static ControlUIPVPMainMenu? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIPVPMainMenu>(TypeWindowInMainMenu.PVPMainMenu);

    private static ArenaWindow Season => ArenaWindow.Current;

    /// <summary>
    /// Must run before the window is opened or filled, since the panel, versus, board and time
    /// members stay null until then.
    /// </summary>
    public void Bind(PvpMainMenuView view, UIAniamtionOnOff panelRecord)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.PVPMainMenu;
        BindRoot(view.Root);
        BindPanel(panelRecord);
        (controlPanelPvp, controlVs, controlLeaderBoard, lbTime) = (view.Panel, view.Vs, view.Board, view.Time);
        controlVs.BindWindow(this);
        view.Close.Clicked += Close;
        view.Find.Clicked += OnClickFind;
        view.Fight.Clicked += OnClickFight;
        view.FindNext.Clicked += OnClickFindNext;
        view.Leave.Clicked += OnClickBackVs;
        view.Rules.Clicked += RuleOnClick;
        view.Reward.Clicked += RewardPVPOnClick;
    }

    /// <summary>The arena tile's entry: each refusal is told by a notice, and the window opens only on the season's board.</summary>
    public static void CalculatorPanelPvpMainMenu(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var popups = PopupManager.Instance;
        // With no profile or hero loaded there is nobody to check, so the entry ends without a
        // notice.
        if (game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var required = ModeManager.RequireLevelToUnlockPVP;
        // The checks run in a fixed order and the first that fails ends the entry: level, a
        // sign-in with the wrong account, a ban, then no sign-in at all. A banned player who is
        // not signed in is therefore told of the ban, not asked to log in.
        if (!PvpPlayer.Reaches(game, required))
        {
            popups.OpenNotification(UtilityGame.Format(UtilityGame.TryPlayPVPMode, required), isYesNo: false);
            return;
        }
        if (profile.isLoggedGoogle && !LocalSignIn.IsCorrectAccount(profile))
        {
            var message = Localize.GetLocalizedString("login_with_diffirent_account");
            // The right account is hinted at, in masked form, only when the profile has an address
            // stored.
            if (profile.emailGoogle.Length > 0)
            {
                message += "\nEmail correct : " + QKPArenaLobby.MaskedEmail(profile.emailGoogle);
            }
            popups.OpenNotification(message, isYesNo: false, close: () => Ladder.ControlUILadder.ReLogin(game));
            return;
        }
        if (profile.isCheated)
        {
            popups.OpenNotification(Localize.GetLocalizedString("banned_user"), isYesNo: false);
            return;
        }
        if (!profile.isLoggedGoogle)
        {
            popups.CloseWaiting();
            popups.OpenNotification(Localize.GetLocalizedString("login_to_play_arena"), isYesNo: false, close: () => PvpLogin.Open(PvpLogin.For.Pvp));
            return;
        }
        if (ServerManager.Instance is not { } server)
        {
            return;
        }
        // The waiting notice covers the whole chain of requests; on the way to the board it is
        // UpdateLeaderBoard's reply that closes it.
        popups.OpenWaiting(UtilityGame.Waiting);
        server.CheckValidJoinPVP(PvpPlayer.PvpId, hero.namePVP, code => OnJoinAnswer(game, code));
    }

    /// <summary>Every older window closed first, then the entry.</summary>
    public static void CalculatorPanelPvpMainMenuCloseAllPopup(GameManager game)
    {
        SceneMainMenu.controls?.controlsUI.controllerPanel.CloseToNonePopup();
        CalculatorPanelPvpMainMenu(game);
    }

    private static void OnJoinAnswer(GameManager game, int code)
    {
        var popups = PopupManager.Instance;
        var hero = game.currentDataPlayer;
        // The name window opens when the server asks for it, or when the hero has no PvP name yet.
        // With an empty name, Success still leads there, but Version_Old and Disconnect go on to
        // their own notices below, as a name would not help.
        if (code == ErrorCode.Change_Name || (code is not (ErrorCode.Version_Old or ErrorCode.Disconnect) && hero is { namePVP.Length: 0 }))
        {
            popups.CloseWaiting();
            ControlUINamePVP.OpenFor(ControlUINamePVP.Opener.Pvp);
            return;
        }
        if (code != ErrorCode.Success)
        {
            PvpJoinNotices.Tell(code);
            return;
        }
        PvpPlayer.TakePvpName(game);
        // Asks for the season's time only when the known countdown has run out (below 1) and no
        // maintenance is on.
        if (Season.cooldownTime < 1 && !Season.isMaintain)
        {
            ServerManager.Instance?.GetTimeArena();
        }
        // Only a positive season number leads on to the roll-over and the board.
        ServerManager.Instance?.GetSessionInPVP(session =>
        {
            if (session > 0)
            {
                CheckSeason(game, session);
            }
        });
    }

    /// <summary>
    /// The season roll-over for the server's season <paramref name="session"/>, by the arena's one rule, then the board,
    /// which does not wait for last season's rank.
    /// </summary>
    public static void CheckSeason(GameManager game, int session)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (ArenaSeasonRollOver.ForCurrent(game) is not { } season)
        {
            return;
        }
        // A prize still pending is taken and shown before Check may move on to the new season.
        SeasonPrizeNotice.Show(season.TakePending());
        if (season.Check(session) == ArenaSeason.Step.New)
        {
            var hero = game.currentDataPlayer!;
            // The reply arrives later through OnLastRank, with the session it was asked for, while
            // the board is already being requested below.
            ServerManager.Instance?.GetLastRank(PvpPlayer.PvpId, hero.namePVP, (er, rank) => OnLastRank(game, session, er, rank));
        }
        UpdateLeaderBoard(game);
    }

    /// <summary>Last season's rank answered: its prize granted and told, unless another menu rolled the season over first.</summary>
    public static void OnLastRank(GameManager game, int session, int er, int rank) => SeasonPrizeNotice.Show(ArenaSeasonRollOver.ForCurrent(game)?.RankAnswered(session, er, rank));

    /// <summary>Asks for the board; a fresh or a cached board fills the layer and opens the window.</summary>
    public static void UpdateLeaderBoard(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.currentDataPlayer is not { } hero || ServerManager.Instance is not { } server)
        {
            return;
        }
        server.GetLeaderBoard(PvpPlayer.PvpId, hero.namePVP, (code, data) =>
        {
            var popups = PopupManager.Instance;
            popups.controlUIWaiting.canCloseWaiting = true;
            popups.CloseWaiting();
            // A board within the request's cool-down comes from the cache: it is the same board, and opens the window too.
            if (data is null || code is not (ErrorCode.Success or ErrorCode.CacheResponse))
            {
                return;
            }
            // The rows are filled only once the menu has switched to this window and the window
            // can be found.
            if (OlderMenuClicks.Replace(TypeWindowInMainMenu.PVPMainMenu) && Window is { } window)
            {
                window.UpdateLeaderboard(data);
            }
        }, force: false);
    }

    public void UpdateLeaderboard(LeaderBoardData data)
    {
        // The data step comes first: the second call draws from the arrays that the first one
        // fills.
        controlLeaderBoard.UpdateDataTopUsers(data);
        controlLeaderBoard.UpdateUITopUser();
    }

    protected override void OnOpen()
    {
        controlPanelPvp.OnEnable();
        if (!_shownOnce)
        {
            _shownOnce = true;
            // Writes the time at once, because the routine waits a full second before its first
            // update.
            UpdateUITime();
            _countdown = StartRoutine(Countdown());
        }
    }

    protected override void OnDisable()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    /// <summary>"1d 01h 01m 01s" in the language's units; an ended season reads all zeros.</summary>
    public static string CountdownText(int seconds) => TimeFormats.Duration(seconds, DurationForm.DaysToSeconds);

    public void UpdateUITime() => lbTime.Text = CountdownText(Season.cooldownTime);

    private IEnumerator Countdown()
    {
        while (true)
        {
            // Waits in real time, so a changed game time scale does not slow the countdown.
            yield return new WaitForSecondsRealtime(1f);
            UpdateUITime();
        }
    }

    /// <summary>
    /// The common way out when a button finds the season under maintenance: it ends the hero's
    /// fight flags, hides the gate and the versus layer so that neither is left showing, closes the
    /// window and then tells the player why.
    /// </summary>
    public void SetMaintain()
    {
        if (game.currentDataPlayer is { } hero)
        {
            PvpHeroRecord.EndFightFlags(hero, game.Saver);
        }
        controlPanelPvp.DisableFindEnemy();
        controlPanelPvp.DisableVs();
        Close();
        PopupManager.Instance.OpenNotification(UtilityGame.ServerMaintain, isYesNo: false);
    }

    public override void ProcessBackButton() => BackWindow();

    public void BackWindow()
    {
        // The back button follows the layer in front: the board closes the window, the versus
        // screen counts as leaving the opponent. With another value it does nothing.
        switch (typePopup)
        {
            case TypePVPPopup.Leaderboard:
                Close();
                break;
            case TypePVPPopup.Vs:
                OnClickBackVs();
                break;
        }
    }

    /// <summary>
    /// The rule text takes its four elo figures from the versus screen's design values, so the text
    /// follows a change to them.
    /// </summary>
    public static void RuleOnClick() => PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("pvp_rule_title"),
        UtilityGame.Format(Localize.GetLocalizedString("pvp_rule"), ControlUIVsPVP.Design.eloWin, ControlUIVsPVP.Design.eloLose, ControlUIVsPVP.Design.eloQuit,
            ControlUIVsPVP.Design.eloFindNext), null, isYesNo: false);

    /// <summary>The season's reward board over this window.</summary>
    public static void RewardPVPOnClick()
    {
        // Does nothing when the reward board is missing or already open, so a second tap does not
        // open it again.
        if (ControlUILeaderBoardRewardPVP.Window is not { } board || board.IsOpened)
        {
            return;
        }
        board.OnClickLeaderBoardRewardPVP();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OlderMenuClicks.Keep(TypeWindowInMainMenu.LeaderboardPVP);
    }

    /// <summary>The find button: the gate closes over the board and the search runs behind it.</summary>
    public void OnClickFind()
    {
        if (Season.isMaintain)
        {
            SetMaintain();
            return;
        }
        // The search starts only when the closing animation has ended, so the layers change out of
        // sight.
        CloseGate(SeachingEnemy);
    }

    /// <summary>
    /// Runs with the gate shut. Each path ends in OpenGate, whether or not an opponent was found; a
    /// path without it would leave the window covered.
    /// </summary>
    public void SeachingEnemy()
    {
        controlFinding.OnFindingGate();
        var server = ServerManager.Instance;
        if (server is null)
        {
            OpenGate();
            return;
        }
        // After a left versus screen no matchmaking request is sent; the server gives only a name,
        // and a bot is made from it. The flag is cleared on success alone, so after a failed
        // request the next search still brings a bot.
        if (isQuit)
        {
            server.GetNameRandom((code, name) =>
            {
                if (code == ErrorCode.Success)
                {
                    isQuit = false;
                    OnSearchingSuccess(game.GetBotFindMatching(name));
                }
                OpenGate();
            });
            return;
        }
        // Counts matchmaking requests only; the bot searches above and those of SetFindNext are
        // not included.
        searches++;
        server.FindMatching(PvpPlayer.PvpId, (code, found) =>
        {
            var level = game.currentDataPlayer?._lvPlayer ?? 0;
            // The pick weighs the reply against the player's level. A real opponent is used as
            // found; a bot takes the found player's name, or a random one when nothing was found.
            // With another pick the board simply shows again.
            switch (ArenaOpponentPick.Of(code, found, level))
            {
                case ArenaOpponentPick.Pick.Real:
                    OnSearchingSuccess(found);
                    break;
                case ArenaOpponentPick.Pick.Bot:
                    OnSearchingSuccess(game.GetBotFindMatching(found?.na ?? ArenaBotName.RandomName()));
                    break;
            }
            OpenGate();
        });
    }

    public void OnSearchingSuccess(FindMatchingData? found)
    {
        // UpdateDataBattle may refuse the opponent; the layers then stay as they were. It must run
        // before UpdateUIBattle, which comes last, once the versus layer is on.
        if (found is null || !controlVs.UpdateDataBattle(found))
        {
            return;
        }
        controlPanelPvp.DisableLeaderBoard();
        controlPanelPvp.EnableVs();
        controlVs.UpdateUIBattle();
    }

    public void OnClickFight()
    {
        if (Season.isMaintain)
        {
            SetMaintain();
            return;
        }
        // With a need of 15, a player with 14 is sent to the stamina notice and one with exactly
        // 15 goes on.
        if (game.Wallet.GetResourceStamina() < StaminaNeedPlayPVP)
        {
            SceneMainMenu.controls?.controlsUI.OpenNotificationLackResource(Popups.TypeTabShop.Stamina);
            return;
        }
        // Stamina is spent and the mode set at the tap, before the gate closes; the fight itself
        // starts once it is shut.
        game.SubStatmina(StaminaNeedPlayPVP, "play_pvp", "");
        ModeManager.currentModePlay = TypeMode.PVPMode;
        CloseGate(() =>
        {
            controlFinding.OnReadyForBattle();
            controlVs.StartPlayPVP();
        });
    }

    /// <summary>Another opponent for the find-next's soul and elo: always a bot, the charge taken when it shows.</summary>
    public void OnClickFindNext()
    {
        if (Season.isMaintain)
        {
            SetMaintain();
            return;
        }
        var wallet = game.Wallet;
        if (wallet.GetResourceSoul() < controlVs.soulFindNext)
        {
            // Offers just the missing amount: with a price of 50 and 30 soul in hand it asks for
            // 20.
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, controlVs.soulFindNext - wallet.GetResourceSoul(), null);
            return;
        }
        // This only starts the gate; the new opponent comes after it has shut and the name has
        // arrived, while OnFindNext below runs within the same tap.
        SetFindNext();
        controlVs.OnFindNext();
    }

    public void SetFindNext() => CloseGate(() =>
    {
        controlFinding.OnFindingGate();
        ServerManager.Instance?.GetNameRandom((code, name) =>
        {
            if (code == ErrorCode.Success)
            {
                OnSearchingSuccess(game.GetBotFindMatching(name));
            }
            OpenGate();
        });
    });

    public void OnClickBackVs()
    {
        if (Season.isMaintain)
        {
            SetMaintain();
            return;
        }
        // The versus screen gets the way back as a callback, so isQuit is set only when it calls
        // OnBackVsPVP.
        controlVs.OnClickBackVs(OnBackVsPVP);
    }

    public void OnBackVsPVP()
    {
        isQuit = true;
        OnLoadingBattle();
    }

    /// <summary>Behind the gate from the versus screen back to the board.</summary>
    public void OnLoadingBattle() => CloseGate(() =>
    {
        controlPanelPvp.DisableVs();
        controlPanelPvp.EnableLeaderBoard();
        OpenGate();
    });

    private void CloseGate(Action closed)
    {
        // The gate layer is shown and the action stored before the animation starts. There is one
        // slot, so a later call replaces an action that has not run yet.
        controlPanelPvp.EnableFindEnemy();
        controlFinding.eventAnimFinishCloseGate = closed;
        controlFinding.OnCloseGate();
    }

    private void OpenGate()
    {
        // The gate layer stays on until the opening animation ends, and only then is it hidden.
        controlFinding.eventAnimFinishOpenGate = controlPanelPvp.DisableFindEnemy;
        controlFinding.OnOpenGate();
    }
}
