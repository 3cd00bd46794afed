using Game.App;
using Game.Data;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Services.Platform;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Menu.Settings.SaveLoad;
using Game.Ui.Older.Gate;

namespace Game.Ui.Arena;

/// <summary>
/// The arena's home: lets the player in once the server accepts him, charges a fight the app stopped in, rolls
/// the season over with its rank reward, shows the top ten and the season's countdown, and starts a fight behind
/// the gate.
/// </summary>
public sealed class QKPArenaLobby : QKBasePanel
{
    private GameManager _game = null!;

    private readonly List<IDisposable> _listeners = [];
    private QKPArenaLobbyView _view = null!;
    private bool _updateTextTime;
    private string _txtCooldownTimeLocalize = "";
    private string _txtMaintainLocalize = "";
    // The seconds the countdown text was last written for: a frame within the same second writes nothing.
    private (bool Maintain, int Seconds)? _shownTime;
    // The search the shut gate waits on (0: none) and the real seconds it has waited.
    private int _pendingSearch;
    private float _searchWaited;

    /// <summary>Real seconds the shut gate waits for an opponent before it opens again with the notice: the request's own limit and one more.</summary>
    public const float SearchGiveUpSeconds = PvpRequests.MatchTimeoutSeconds + 1f;

    public PVPLeaderboardUIController leaderboardController { get; private set; } = null!;

    public QKPArenaLobbyView View => _view;

    public int eloSub { get; private set; }

    public int rank { get; private set; }

    public bool _isValidToFight { get; private set; }

    public string _lastPvPName { get; private set; } = "";

    public QKArenaMatch? arenaMatch { get; private set; }

    public QKBoardReward? arenaReward { get; private set; }

    public QKGateSkeletonGraphic? gateSkeletonGraphic { get; private set; }

    /// <summary>How many searches this lobby has asked for (a closed gate starts one).</summary>
    public int SearchCount { get; private set; }

    private static ManagerPVPData Design => ObjectDataManager.Instance?.managerPvpData ?? new ManagerPVPData();

    private DataPlayer? Hero => _game.currentDataPlayer;

    public void Bind(QKPArenaLobbyView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        leaderboardController = new PVPLeaderboardUIController(view.Rows, view.Own);
        leaderboardController.Hide();
        view.Own.Root.Visible = false;
        view.Back.Clicked += EscapeClick;
        view.Fight.Clicked += Fight;
        view.Reward.Clicked += OnClickReward;
        view.Rules.Clicked += OnClickRules;
        view.Personal.Clicked += OnPersonalClick;
        view.Retry.Clicked += () => UpdateLeaderBoard(true);
        _txtCooldownTimeLocalize = Localize.GetLocalizedString("ends_in");
        _txtMaintainLocalize = Localize.GetLocalizedString("pvp_maintain_time");
        // Heard from the start: a quick fight may shut the gate in the frame the lobby is made.
        _listeners.Add(this.RegisterListener(EventID.GateClose, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy)
            {
                StartSearching();
            }
        }));
        _listeners.Add(this.RegisterListener(EventID.MaintenanceArena, (_, _) => OnMaintain()));
        _listeners.Add(this.RegisterListener(EventID.EndMaintenanceArena, (_, _) => OnEndMaintain()));
    }

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }

    /// <summary>Runs the entry checks; the lobby shows only when the server lets the player in.</summary>
    public override void Open(bool isKeepParent = false)
    {
        eloSub = 0;
        InitMoney();
        _updateTextTime = false;
        _shownTime = null;
        _isValidToFight = false;
        var game = _game;
        if (game.dataPlayerCreated is not { } profile || Hero is not { } hero)
        {
            return;
        }
        if (!profile.isLoggedGoogle || !LocalSignIn.IsCorrectAccount(profile))
        {
            var message = Localize.GetLocalizedString("login_with_diffirent_account");
            if (profile.emailGoogle.Length > 0)
            {
                message += "\nEmail correct : " + MaskedEmail(profile.emailGoogle);
            }
            Popup(message, "confirm", () =>
            {
                QKPanel.Get<QKPSaveLoad>().Open(true);
                MainMenu.HomeButtons.Track("SaveLoad", 1);
            });
            return;
        }
        if (profile.isCheated)
        {
            Log.Info("pvp", "Cheating! Show cheat popup");
            Popup(Localize.GetLocalizedString("banned_user"), "confirm", () =>
            {
                EscapeClick();
                arenaReward?.Close();
            });
            return;
        }
        if (hero.namePVP.Length == 0)
        {
            QKPanel.Get<QKPPvpSignName>().InitAndOpen();
            return;
        }
        if (ServerManager.Instance is not { } server)
        {
            return;
        }
        server.CheckValidJoinPVP(PvpId, hero.namePVP, code => OnJoinAnswer(code, isKeepParent));
    }

    /// <summary>Shows the lobby without its checks and goes straight into a search: the way back from a fight's "find new".</summary>
    public void QuickOpenAndFight()
    {
        base.Open(false);
        InitMoney();
        ShowHero();
        _isValidToFight = true;
        Fight(true);
    }

    /// <summary>The owner's e-mail as the wrong-account popup may show it: its first letter and its domain.</summary>
    public static string MaskedEmail(string email)
    {
        ArgumentNullException.ThrowIfNull(email);
        var at = email.IndexOf('@', StringComparison.Ordinal);
        if (at <= 0)
        {
            return email.Length > 0 ? email[..1] + "***" : "";
        }
        return email[..1] + "***" + email[at..];
    }

    private void OnJoinAnswer(int code, bool isKeepParent)
    {
        switch (code)
        {
            case ErrorCode.Success:
                var game = _game;
                if (Hero is { } hero)
                {
                    PvpHeroRecord.FollowName(game, hero);
                }
                ServerManager.Instance?.GetTimeArena();
                ServerManager.Instance?.GetMaintainTime();
                base.Open(isKeepParent);
                ShowHero();
                SubEloOnQuitOrLose();
                break;
            case ErrorCode.Maintain:
                Popup(Localize.GetLocalizedString("server_maintain"), "confirm", null);
                break;
            case ErrorCode.Cheated:
                Popup(Localize.GetLocalizedString("banned_user"), "confirm", null);
                break;
            case ErrorCode.Change_Name:
                QKPanel.Get<QKPPvpSignName>().InitAndOpen();
                break;
            case ErrorCode.Version_Old:
                Popup(Localize.GetLocalizedString("newest_version_ready"), "confirm", () => UtilityGame.OpenMarket?.Invoke());
                break;
            case ErrorCode.Disconnect:
                Popup(Localize.GetLocalizedString("disconnect_server"), "confirm", () =>
                {
                    arenaReward?.Close();
                    Close();
                });
                break;
            default:
                Popup(Localize.GetLocalizedString("disconnect_server"), "confirm", null);
                break;
        }
    }

    /// <summary>Charges the fight the app stopped in, sends the record, then checks the season.</summary>
    public void SubEloOnQuitOrLose()
    {
        var game = _game;
        if (Hero is not { } hero)
        {
            return;
        }
        var penalty = new ArenaFight(game, hero).ChargeAbandoned(Design);
        if (penalty == 0)
        {
            CheckingPvpSession();
            return;
        }
        eloSub = penalty;
        UpdateDataEndBattleToServer(false);
    }

    /// <summary>Sends the arena record; the season check follows whatever the answer.</summary>
    public void UpdateDataEndBattleToServer(bool forceRefreshLeaderBoard) =>
        ArenaRecordSend.UpdateDataEndBattleToServer(_game, false, _ => CheckingPvpSession());

    public void CheckingPvpSession() => ServerManager.Instance?.GetSessionInPVP(OnPvpSessionGot);

    public void OnPvpSessionGot(int gotSession)
    {
        if (ArenaSeasonRollOver.ForCurrent(_game) is not { } season)
        {
            return;
        }
        SeasonPrizeNotice.Show(season.TakePending());
        if (season.Check(gotSession) != ArenaSeason.Step.New)
        {
            UpdateLeaderBoard(true);
            return;
        }
        ServerManager.Instance?.GetLastRank(PvpId, Hero!.namePVP, (er, playerRank) =>
        {
            OnGetLastRankComplete(_game, gotSession, er, playerRank);
            UpdateLeaderBoard(true);
        });
    }

    /// <summary>Last season's rank answered: its prize granted and told, unless another menu rolled the season over first.</summary>
    public static void OnGetLastRankComplete(GameManager game, int session, int er, int playerRank) =>
        SeasonPrizeNotice.Show(ArenaSeasonRollOver.ForCurrent(game)?.RankAnswered(session, er, playerRank));

    public void UpdateLeaderBoard(bool force)
    {
        if (Hero is not { } hero || ServerManager.Instance is not { } server)
        {
            return;
        }
        _view.LoadingTxt.Visible = force;
        _view.EmptyTxt.Visible &= !force;
        _view.Retry.Visible = false;
        if (_lastPvPName != hero.namePVP)
        {
            _lastPvPName = hero.namePVP;
            force = true;
        }
        server.GetLeaderBoard(PvpId, hero.namePVP, OnLeaderBoard, force);
    }

    private void OnLeaderBoard(int code, LeaderBoardData? data)
    {
        _view.LoadingTxt.Visible = false;
        if (data is not null && code == ErrorCode.CacheResponse)
        {
            LeaderBoardPatch.UpdateUserRankOnCacheList(data, OwnRow(_game));
        }
        if (data is null || code is not (ErrorCode.Success or ErrorCode.CacheResponse))
        {
            // The board did not come: say so and let the player ask again.
            _view.EmptyTxt.Visible = false;
            _view.Retry.Visible = true;
            return;
        }
        UpdateLeaderBoard(data);
    }

    public void UpdateLeaderBoard(LeaderBoardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        leaderboardController.Init(data, OwnRow(_game));
        _view.EmptyTxt.Text = Localize.GetLocalizedString("no_records_yet");
        _view.EmptyTxt.Visible = leaderboardController.ShownRows == 0;
        rank = data.rk;
        arenaReward?.SetMyRank(rank);
        _updateTextTime = true;
        _isValidToFight = true;
    }

    /// <summary>The player's own board row from the current record.</summary>
    public static BaseUserLeaderBoard OwnRow(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        var fight = game.GetDataPlayerInGamePlay();
        fight.h = Math.Clamp(fight.h, 0, UtilityGame.MAX_HERO_ID);
        return new BaseUserLeaderBoard
        {
            id = PvpIdOf(game),
            bc = hero.BattleCount,
            el = hero.eloWeek,
            lv = hero._lvPlayer,
            na = hero.namePVP,
            wr = hero.WinRating,
            dig = StringCompressor.CompressString(RecordJson.Serialize(fight)),
        };
    }

    protected override void Update()
    {
        if (_updateTextTime)
        {
            UpdateUITime();
        }
        if (_pendingSearch != 0)
        {
            _searchWaited += Engine.Timing.Time.UnscaledDeltaTime;
            if (_searchWaited >= SearchGiveUpSeconds)
            {
                GiveUpSearch();
            }
        }
    }

    /// <summary>The search that never answered: its late answer is let go, the gate opens on the lobby and the player is told.</summary>
    public void GiveUpSearch()
    {
        _pendingSearch = 0;
        Gate().OnOpenGate();
        TellNoServer();
    }

    // The lobby says it itself where the server client has not (its own notice shows only on the home screen's stack).
    private static void TellNoServer()
    {
        if (!QKPanel.stackPanel.Contains(typeof(QKPPopup)))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString(ErrorCodeReaction.DisconnectKey),
                new ButtonData(Localize.GetLocalizedString(ErrorCodeReaction.OkKey), null));
        }
    }

    /// <summary>Whether the shut gate still waits on a search's answer.</summary>
    public bool IsSearching => _pendingSearch != 0;

    public void UpdateUITime()
    {
        var window = ArenaWindow.Current;
        var shown = (window.isMaintain, window.isMaintain ? window.maintainTime : window.cooldownTime);
        if (_shownTime == shown)
        {
            return;
        }
        _shownTime = shown;
        if (window.isMaintain)
        {
            _view.CooldownTxt.Text = UtilityGame.Format(_txtMaintainLocalize, ArenaClockText.BreakLeft(window.maintainTime));
            return;
        }
        var time = ArenaClockText.SeasonLeft(window.cooldownTime);
        _view.CooldownTxt.Text = ShownText.Of(_txtCooldownTimeLocalize + ": <color=green>" + time);
        arenaReward?.SetTimeCoolDown(time);
    }

    /// <summary>The fight button: an untold penalty is told first.</summary>
    public void Fight()
    {
        var game = _game;
        if (Hero is { unnoticeLoseBattlePoint: >= 1 } hero)
        {
            var lost = new ArenaFight(game, hero).TellPenalty();
            QKPanel.Get<QKPPopup>().InitAndOpen("", UtilityGame.Format(Localize.GetLocalizedString("elo_point_deducted"), lost),
                new ButtonData(Localize.GetLocalizedString("ok"), () => Fight(false)));
            return;
        }
        Fight(false);
    }

    public void Fight(bool instant)
    {
        var window = ArenaWindow.Current;
        if (window.cooldownTime < 1)
        {
            var message = Localize.GetLocalizedString("pvp_maintain_notice") + "\n\n" + Localize.GetLocalizedString("pvp_maintain_time");
            QKPanel.Get<QKPCountdownPopup>().InitAndOpen(QKPPopup.HeaderKey, message, window.maintainTime, TimeCountFormat.HMS, null, false,
                new ButtonData(Localize.GetLocalizedString("pvp_lobby_title"), null));
            return;
        }
        if (!_isValidToFight)
        {
            gateSkeletonGraphic?.OnOpenGate();
            return;
        }
        if (Hero is not { } hero)
        {
            return;
        }
        if (!hero.isPlayingBattlePVP && !hero.isFindMatchingPVP)
        {
            CloseGate(instant);
            return;
        }
        PvpHeroRecord.EndFightFlags(hero, _game.Saver);
        QKPanel.Get<QKPPopup>().InitAndOpen("", UtilityGame.Format(Localize.GetLocalizedString("elo_point_deducted"), eloSub),
            new ButtonData(Localize.GetLocalizedString("confirm"), () => CloseGate(false)));
    }

    /// <summary>Shuts the gate over the lobby; once shut it starts the search.</summary>
    public void CloseGate(bool instant)
    {
        var gate = Gate();
        gate.Open(true);
        gate.isBackArenaMatch = false;
        gate.OnCloseGate(instant);
    }

    /// <summary>Shuts the gate and opens it again by itself, running <paramref name="whenOpen"/> once it is open again.</summary>
    public void CloseGateReturning(Action? whenOpen)
    {
        var gate = Gate();
        gate.onCompleteOpenGate = whenOpen;
        gate.CloseGate(true);
    }

    public QKGateSkeletonGraphic Gate() => gateSkeletonGraphic ??= QKPanel.Get<QKGateSkeletonGraphic>(PopupPriority.Low);

    public void StartSearching()
    {
        if (ServerManager.Instance is not { } server)
        {
            Gate().OnOpenGate();
            return;
        }
        var search = ++SearchCount;
        _pendingSearch = search;
        _searchWaited = 0f;
        server.FindMatching(PvpId, (er, found) =>
        {
            // An answer after the gate gave up on it finds the player back in the lobby: nothing to show.
            if (_pendingSearch != search)
            {
                return;
            }
            _pendingSearch = 0;
            OnSearchAnswer(er, found);
        });
    }

    private void OnSearchAnswer(int er, FindMatchingData? found)
    {
        var level = Hero?._lvPlayer ?? 0;
        switch (ArenaOpponentPick.Of(er, found, level))
        {
            case ArenaOpponentPick.Pick.Real:
                OnSearchingSuccess(found);
                break;
            case ArenaOpponentPick.Pick.Bot:
                OnSearchingSuccess(ArenaBotName.Bot(_game));
                break;
            default:
                // No opponent to show: the lobby comes back into view, told why when no answer came at all.
                Gate().OnOpenGate();
                if (found is null)
                {
                    TellNoServer();
                }
                break;
        }
    }

    public void OnSearchingSuccess(FindMatchingData? findMatchingData)
    {
        if (findMatchingData is null)
        {
            return;
        }
        if (arenaMatch is null)
        {
            arenaMatch = QKPanel.Get<QKArenaMatch>();
            arenaMatch.Init(this);
        }
        if (!arenaMatch.SearchSuccess(findMatchingData))
        {
            // Nothing to show: the lobby comes back into view.
            Gate().OnOpenGate();
            return;
        }
        arenaMatch.Open(true);
        Gate().OnOpenGate();
    }

    public void OnMaintain()
    {
        if (GameObject.ActiveInHierarchy)
        {
            ServerManager.Instance?.GetMaintainTime();
        }
    }

    public void OnEndMaintain()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        var gate = Gate();
        ServerManager.Instance?.GetTimeArena();
        gate.onCompleteOpenGate = CheckingPvpSession;
        gate.CloseGate(true);
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.CurrencyGold.Init(Economy.TypeResourcesValue.Gold, wallet.GetResourceGold(), true);
        _view.CurrencyPlatium.Init(Economy.TypeResourcesValue.Soul, wallet.GetResourceSoul(), true);
    }

    public void OnClickReward()
    {
        arenaReward = QKPanel.Get<QKBoardReward>();
        arenaReward.Open(true);
        arenaReward.SetMyRank(rank);
    }

    public static void OnClickRules()
    {
        var design = Design;
        var message = "<align=left>" + UtilityGame.Format(Localize.GetLocalizedString("pvp_rule"), design.eloWin, design.eloLose, design.eloQuit, design.eloFindNext)
            + "\n\n" + Localize.GetLocalizedString("arena_info");
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("pvp_rule_title"), message);
    }

    public static void OnPersonalClick() => QKPanel.Get<QKPPersonalInformation>().OpenAndInit();

    // The back key leads to the mode choice's player-versus-player tab.
    public override void EscapeClick() => QKGotoFeature.Goto(MainFeature.PvpMode);

    protected override void OnClose()
    {
        _updateTextTime = false;
        gateSkeletonGraphic?.Close();
    }

    private void ShowHero()
    {
        if (Hero is { } hero)
        {
            ArenaHeroCard.Show(_view.HeroPreview, _game.GetDataPlayerInGamePlay(), hero.namePVP);
        }
    }

    private string PvpId => PvpIdOf(_game);

    private static string PvpIdOf(GameManager game) =>
        game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";

    private static void Popup(string message, string button, Action? action) =>
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, message, new ButtonData(Localize.GetLocalizedString(button), action));
}
