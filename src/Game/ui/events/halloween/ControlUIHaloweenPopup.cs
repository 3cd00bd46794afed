using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Devtools.Cheats;
using Game.Economy;
using Game.Events.Halloween;
using Game.Services;
using Game.Services.GamesService;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// The season's popup over the Halloween window: its countdown to the server's end of the season, the pumpkins
/// held, and the trick-or-treat, pumpkin shop, leaderboard and rules buttons. Its first start decides whether the
/// season is over (the menu's Halloween button then hides); each opening runs the countdown.
/// </summary>
public sealed class ControlUIHaloweenPopup : Behaviour
{
    private GameManager _game = null!;

    public const string TestSource = TesterCoins.Source;
    public const int TestPumpkins = 1000;

    private bool _started;

    public UiNode Root { get; private set; } = null!;

    public Label txtPumkinCount { get; private set; } = null!;

    public Label txtCountdownTimeEnd { get; private set; } = null!;

    public Button pumkinButton { get; private set; } = null!;

    /// <summary>The season's end; none when the server has no window for it.</summary>
    public DateTime? endDate { get; private set; }

    public TimeSpan timeToEnd { get; private set; }

    public bool IsOpen => Root.Visible;

    public void Bind(ControlUIHaloweenPopupView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        Root = view.Root;
        txtPumkinCount = view.PumpkinCount;
        txtCountdownTimeEnd = view.Countdown;
        pumkinButton = view.TestButton;
        pumkinButton.Clicked += AddPumkin;
        view.Lucky.Clicked += OnClickLuckyButton;
        view.Shop.Clicked += OnClickPumkinShopButton;
        view.Leaderboard.Clicked += OnClickLeaderboardButton;
        view.TapHere.Clicked += OnClickTapHere;
        view.Close.Clicked += Close;
        Root.Visible = false;
    }

    public void Open()
    {
        Root.Visible = true;
        Root.SetAsLastSibling();
        if (!_started)
        {
            _started = true;
            FirstStart();
        }
        OnOpen();
    }

    public void Close()
    {
        if (!Root.Visible)
        {
            return;
        }
        Root.Visible = false;
        OnClose();
    }

    private void FirstStart()
    {
        endDate = HalloweenSeason.End(_game);
        var right = SceneMainMenu.controls?.controlsUI.controlPanelRight;
        _game.isEndHaloweenEvent = endDate is not { } end || UtilityGame.CurrentTimeServerNowTimeZoneZero > end;
        right?.SetActiveHaloweenButton(!_game.isEndHaloweenEvent);
        this.RegisterListener(EventID.ChangeEventCoin, (_, _) => SetPumkinCount());
    }

    // Each opening counts from the clock again: a countdown stopped on close would otherwise come back frozen, and
    // the held pumpkins show at once rather than after the next change.
    private void OnOpen()
    {
        pumkinButton.Visible = UtilityGame.IS_TEST;
        SetPumkinCount();
        if (!_game.isEndHaloweenEvent && endDate is { } end)
        {
            timeToEnd = end - UtilityGame.CurrentTimeServerNowTimeZoneZero;
            CountDownTime();
            InvokeRepeating(nameof(CountDownTime), 1f, 1f);
        }
    }

    private void OnClose() => CancelInvoke(nameof(CountDownTime));

    public void CountDownTime()
    {
        timeToEnd -= TimeSpan.FromSeconds(1);
        txtCountdownTimeEnd.Text = HalloweenSeason.CountdownText(timeToEnd);
    }

    public void SetPumkinCount() =>
        txtPumkinCount.Text = _game.Wallet.GetResourceEventCoin().ToString(CultureInfo.InvariantCulture);

    public void AddPumkin() => TesterCoins.Grant(_game, TypeResourcesValue.EventCoin, TestPumpkins);

    /// <summary>The trick-or-treat spin needs the server's clock.</summary>
    public static void OnClickLuckyButton()
    {
        if (!UtilityGame.haveTimeServer)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("disconnect_server"), isYesNo: false);
            return;
        }
        OlderMenuClicks.Keep(TypeWindowInMainMenu.HaloweenTrickOrTreat);
    }

    public static void OnClickPumkinShopButton() => OlderMenuClicks.Keep(TypeWindowInMainMenu.HaloweenPumkinShop);

    public static void OnClickLeaderboardButton() => TryOpenPumkinLeaderboard();

    /// <summary>The pumpkin board; a player not signed in signs in first, and sees the board whatever the answer.</summary>
    public static void TryOpenPumkinLeaderboard()
    {
        var social = SocialManager.Instance;
        var board = LeaderboardIdMagager.Instance.PumkinRank;
        if (social.IsLogin)
        {
            social.ShowLeaderboard(board);
            return;
        }
        social.Login(_ => social.ShowLeaderboard(board));
    }

    public static void OnClickTapHere()
    {
        var popups = PopupManager.Instance;
        popups.UpdateBigInfo(Localize.GetLocalizedString("guide"), Localize.GetLocalizedString("trick_or_treat_rule"), 0f);
        popups.OpenBigInfo();
    }
}
