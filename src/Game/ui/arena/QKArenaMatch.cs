using System.Collections;
using Engine.Reactive;
using Engine.Routines;
using Engine.Tweens;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Shop;

namespace Game.Ui.Arena;

/// <summary>
/// The versus screen: both fighters side by side, the entry price, the price of the next opponent and the
/// season-end warning. From here the player fights (plainly or after a video), finds the next opponent or leaves.
/// </summary>
public sealed class QKArenaMatch : QKBasePanel
{
    private GameManager _game = null!;

    public const int TIME_REMAIN_AFTER_MAINTENANCE = 60;
    public const int ForcedLeaveSeconds = 15;

    /// <summary>How far the elo a find-next cost rises while it fades: half a world unit, in design pixels.</summary>
    public const float SubEloRise = 50f;
    public const float SubEloRiseSeconds = 1f;
    public const float SubEloFadeSeconds = 1.5f;
    public static readonly int[] SoulOfferIds = [0, 2, 3];

    private readonly List<IDisposable> _listeners = [];
    private QKArenaMatchView _view = null!;
    private IDisposable? _watch;
    private PlayerStats _myStats = null!;
    private PlayerStats _enemyStats = null!;

    public QKArenaMatchView View => _view;

    public QKPArenaLobby? arenaLobby { get; private set; }

    public FindMatchingData? findMatchingData { get; private set; }

    public List<int>? listSoulFindNext { get; private set; }

    public int soulFindNext { get; private set; }

    public DataVsPVP myData { get; } = new();

    public DataVsPVP enemyData { get; } = new();

    /// <summary>Where the elo-loss label stands at rest; each animation starts there and returns there.</summary>
    public System.Numerics.Vector2 startPositionSubElo { get; private set; }

    private static ManagerPVPData dataPVP => ObjectDataManager.Instance?.managerPvpData ?? new ManagerPVPData();

    private ResourcesUtil Wallet => _game.Wallet;

    public void Bind(QKArenaMatchView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        _myStats = new PlayerStats(view.MyStats, view.MyHero, game);
        _enemyStats = new PlayerStats(view.EnemyStats, view.EnemyHero, game);
        view.BtnStart.Clicked += StartBattle;
        view.BtnWatchAd.Clicked += StartBattleByWatchAd;
        view.BtnFindNext.Clicked += RefreshEnemy;
        view.BtnLeave.Clicked += Close;
    }

    /// <summary>Remembers the lobby and follows ticket and stamina changes.</summary>
    public void Init(QKPArenaLobby lobby)
    {
        arenaLobby = lobby;
        _listeners.Add(this.RegisterListener(EventID.ChangeArenaTicket, (_, _) => UpdateUIResourceRequire()));
        _listeners.Add(this.RegisterListener(EventID.ChangeStamina, (_, _) => UpdateUIResourceRequire()));
        var design = dataPVP;
        var wallet = Wallet;
        _view.NumberTicket.Init(TypeResourcesValue.ArenaTicket, wallet.GetResource(TypeResourcesValue.ArenaTicket), true, () => QKPanel.Get<QKPMiniTicketShop>().Open(true));
        _view.NumberStamina.Init(TypeResourcesValue.Stamina, wallet.GetResourceStamina(), true, CounterPlus.Stamina);
        _view.NumberPlatium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), true, CounterPlus.Platium);
        // Each cost by its currency's icon: a bare "x1" and "x5" do not say what the fight takes.
        _view.TicketRequire.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.ArenaTicket, "x" + TicketPrice.value.ToString(CultureInfo.InvariantCulture));
        _view.StaminaRequire.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Stamina, "x" + StaminaPrice.value.ToString(CultureInfo.InvariantCulture));
        _view.TextBonusAds.Text = ShownText.Of("<color=green>" + UtilityGame.Format(Localize.GetLocalizedString("arena_match_buff_info"),
            UtilityGame.Format("{0}%</color>", design.adsBuffStat - 100)));
        startPositionSubElo = _view.ValueSubEloFindNext.AnchoredPosition;
        _view.ValueSubEloFindNext.Text = UtilityGame.Format("-{0} {1}", design.eloFindNext, Localize.GetLocalizedString("pvp_lobby_reward_last_season"));
    }

    protected override void OnDestroy()
    {
        StopWatch();
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }

    /// <summary>Comes to the front over the lobby, its one entry in the panel stack moved to the top.</summary>
    public override void Open(bool isKeepParent = false)
    {
        if (QKPanel.IsLast(this))
        {
            return;
        }
        QKPanel.stackPanel.Remove(GetType());
        base.Open(isKeepParent);
    }

    protected override void OnOpen()
    {
        StopWatch();
        UpdateTimeEnd();
        _watch = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => UpdateTimeEnd());
    }

    protected override void OnClose()
    {
        StopWatch();
        _view.ToastWarning.Visible = false;
    }

    /// <summary>Fills both cards from a search reply; false, with nothing changed or charged, when the opponent's record does not read.</summary>
    public bool SearchSuccess(FindMatchingData found)
    {
        ArgumentNullException.ThrowIfNull(found);
        if (!PvpOpponent.TryDecode(found.dt, out var record))
        {
            return false;
        }
        findMatchingData = found;
        SetMyData();
        SetEnemyData(found, record);
        UpdateFindNextSoul();
        UpdateUIResourceRequire();
        return true;
    }

    private void SetMyData()
    {
        var game = _game;
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        new ArenaFight(game, hero).Matching();
        myData.name = hero.namePVP;
        myData.data = game.GetDataPlayerInGamePlay();
        myData.elo = hero.eloWeek;
        myData.winRating = hero.WinRating;
        myData.battleCount = hero.BattleCount;
        _myStats.SetInformationStats(myData);
    }

    private void SetEnemyData(FindMatchingData found, DataPlayerInGamePlay record)
    {
        var hero = _game.currentDataPlayer!;
        enemyData.name = found.na;
        enemyData.data = record;
        enemyData.elo = record.el != 0 ? record.el : found.el;
        // The bot AI takes el as its strength: a player new to the season meets it at its weakest.
        record.el = hero.numArenaBattleInSeason < 10 ? 0 : found.el;
        enemyData.winRating = found.wr;
        enemyData.battleCount = found.bc;
        _enemyStats.SetInformationStats(enemyData);
    }

    private void UpdateFindNextSoul()
    {
        var game = _game;
        listSoulFindNext ??= [.. dataPVP.listSoulNextFind];
        soulFindNext = FindNextPrice.UpdateFindNextSoul(game.currentDataPlayer!, listSoulFindNext, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        new ArenaFight(game, game.currentDataPlayer!).KeepFindNextDay();
    }

    public void UpdateUIResourceRequire()
    {
        var tickets = HasTickets;
        var stamina = HasStamina;
        _view.TicketRequire.Color = tickets ? Engine.Mathematics.Color.White : new Engine.Mathematics.Color(1f, 0.3f, 0.3f);
        _view.StaminaRequire.Color = stamina ? Engine.Mathematics.Color.White : new Engine.Mathematics.Color(1f, 0.3f, 0.3f);
        _view.BtnStart.Enabled = tickets && stamina;
        _view.TextFindNext.Text = ShownText.Of(soulFindNext > 0
            ? UtilityGame.Format("<sprite=1> {0}", soulFindNext)
            : Localize.GetLocalizedString("free"));
    }

    public void StartBattle()
    {
        if (!HasTickets || !HasStamina)
        {
            return;
        }
        Log.Info("pvp", "Load battle");
        if (PayEntry())
        {
            StartPlayPVP(false);
        }
    }

    public void StartBattleByWatchAd() => AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, "matching_pvp", () =>
    {
        if (!HasTickets || !HasStamina)
        {
            return;
        }
        QKPanel.Get<QKPPopupAdsArena>().OpenAndInit(() =>
        {
            if (!HasTickets || !HasStamina)
            {
                return;
            }
            if (PayEntry())
            {
                StartPlayPVP(true);
            }
        });
    });

    private bool PayEntry() =>
        new ArenaFight(_game, _game.currentDataPlayer!).PayEntry(StaminaPrice.value, TicketPrice.value).Success;

    /// <summary>Hands the shown opponent to the arena battle and loads it.</summary>
    public void StartPlayPVP(bool isBuffed)
    {
        var game = _game;
        var hero = game.currentDataPlayer!;
        var map = RandNumber.Random(0, ManagerPVPMode.MapCount);
        new ArenaFight(game, hero).Enter();
        PvpHandOff.HandOver(enemyData.data, enemyData.name, findMatchingData?.lv ?? enemyData.data.l, map, isBuffed);
        ModeManager.currentModePlay = TypeMode.PVPMode;
        SceneManager.Instance?.LoadScence(NameScene.gameplayPVPMode, true);
    }

    /// <summary>The find-next button: soul and elo for another opponent, and the streak ends.</summary>
    public void RefreshEnemy()
    {
        if (ArenaWindow.Current.isMaintain || arenaLobby is null)
        {
            return;
        }
        var wallet = Wallet;
        if (wallet.GetResourceSoul() < soulFindNext)
        {
            OpenSoulOffer();
            return;
        }
        var game = _game;
        if (!new ArenaFight(game, game.currentDataPlayer!).FindNext(soulFindNext, dataPVP.eloFindNext).Success)
        {
            OpenSoulOffer();
            return;
        }
        ArenaRecordSend.UpdateDataEndBattleToServer(_game, false, null);
        PlayAnimationSubElo();
        arenaLobby.CloseGate(false);
    }

    /// <summary>Both elo values lose <paramref name="number"/>, and the record goes to the server.</summary>
    public void SubElo(int number)
    {
        new ArenaFight(_game, _game.currentDataPlayer!).LoseElo(number);
        ArenaRecordSend.UpdateDataEndBattleToServer(_game, false, null);
    }

    /// <summary>The elo the find-next cost rises over a second while it fades over one and a half, then goes back to rest.</summary>
    public void PlayAnimationSubElo()
    {
        var label = _view.ValueSubEloFindNext;
        var start = startPositionSubElo;
        Tweening.Kill(label);
        label.AnchoredPosition = start;
        label.Visible = true;
        label.Alpha = 1f;
        // Up is toward smaller y on the design canvas.
        Tweening.To(p => label.AnchoredPosition = p, start, start - new System.Numerics.Vector2(0f, SubEloRise), SubEloRiseSeconds).SetTarget(label);
        Tweening.To(a => label.Alpha = a, 1f, 0f, SubEloFadeSeconds).SetTarget(label).OnComplete(() =>
        {
            label.AnchoredPosition = start;
            label.Visible = false;
        });
    }

    /// <summary>The leave button: asks first, as leaving costs <c>eloQuit</c>.</summary>
    public override void Close()
    {
        var quit = dataPVP.eloQuit;
        QKPanel.Get<QKPPopup>().InitAndOpen("", UtilityGame.Format(Localize.GetLocalizedString("vs_quit"), quit),
            new ButtonData(Localize.GetLocalizedString("yes"), () => Leave(SubEloQuitMatching)),
            new ButtonData(Localize.GetLocalizedString("no"), null));
    }

    public override void EscapeClick() => Close();

    private void Leave(Action after)
    {
        arenaLobby?.CloseGateReturning(null);
        StartRoutine(CloseAfter(after));
    }

    private IEnumerator CloseAfter(Action after)
    {
        yield return new WaitForSecondsRealtime(1f);
        ExecuteClose();
        after();
    }

    public void SubEloQuitMatching()
    {
        var game = _game;
        new ArenaFight(game, game.currentDataPlayer!).Quit(dataPVP.eloQuit);
        ArenaRecordSend.UpdateDataEndBattleToServer(_game, false, null);
    }

    /// <summary>The season-end watch, once a second while the screen shows.</summary>
    public void UpdateTimeEnd()
    {
        var left = ArenaWindow.Current.cooldownTime;
        if (left > TIME_REMAIN_AFTER_MAINTENANCE)
        {
            return;
        }
        _view.ToastWarning.Visible = true;
        _view.TextMaintenance.Text = UtilityGame.Format(Localize.GetLocalizedString("pvp_maintain_countdown"), Math.Max(0, left));
        if (left > 0)
        {
            return;
        }
        StopWatch();
        foreach (var open in new QKBasePanel?[] { Find<QKPPopup>(), Find<QKPopupFlashPlatiumOffer>(), Find<QKPPopupStamina>(), Find<QKPMiniTicketShop>() })
        {
            if (open is { } panel && QKPanel.stackPanel.Contains(panel.GetType()))
            {
                panel.ExecuteClose();
            }
        }
        var message = Localize.GetLocalizedString("pvp_maintain_notice") + "\n\n" + Localize.GetLocalizedString("pvp_maintain_force_time");
        QKPanel.Get<QKPCountdownPopup>().InitAndOpen(QKPPopup.HeaderKey, message, ForcedLeaveSeconds, TimeCountFormat.S, ForcedLeave, false,
            new ButtonData(Localize.GetLocalizedString("pvp_lobby_title"), null));
    }

    /// <summary>Leaves at season end: no elo is taken, and the hero record keeps no fight flag.</summary>
    public void ForcedLeave() => Leave(() =>
    {
        var game = _game;
        // Saved, so a restart does not charge a leave the season forced.
        if (game.currentDataPlayer is { } hero)
        {
            new ArenaFight(game, hero).ForcedLeave();
        }
    });

    private static T? Find<T>() where T : QKBasePanel => QKPanel.Control is { } control
        ? control.listPanelInScene.OfType<T>().FirstOrDefault()
        : null;

    private void StopWatch()
    {
        _watch?.Dispose();
        _watch = null;
    }

    private static void OpenSoulOffer() => QKPanel.Get<QKPopupFlashPlatiumOffer>().InitAndOpen(SoulOfferIds);

    private static Item TicketPrice => dataPVP.resourceRequires.Count > 0 ? dataPVP.resourceRequires[0] : new Item();

    private static Item StaminaPrice => dataPVP.resourceRequires.Count > 1 ? dataPVP.resourceRequires[1] : new Item();

    private bool HasTickets => Wallet.GetResource(TypeResourcesValue.ArenaTicket) >= TicketPrice.value;

    private bool HasStamina => Wallet.GetResourceStamina() >= StaminaPrice.value;
}
