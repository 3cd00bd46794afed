/*
 * Runs the winter event window: coin balance, countdown, tab dots and the rule that a running spin
 * blocks closing. Bind must come first, since it supplies the game, the labels and the tab strip
 * that the other methods use. Start and Open both lead to EnsureStarted, which registers the
 * listeners and focuses the first tab once. After that, events drive the coin label and the dots,
 * the timer service drives CountDownTime, and OnDestroy releases the listeners.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Devtools.Cheats;
using Game.Economy;
using Game.Events.Noel;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The winter event's own window: the event-coin balance, the time left and a strip of eight pages made on first
/// focus. It recomputes the four tab dots on every spend and page refresh, and will not close while a spin runs.
/// </summary>
public sealed class ControlUIEventNoel : AnimatorPanel
{
    public const string TestSource = TesterCoins.Source;
    public const int TestCoins = 1000;

    /// <summary>
    /// Registrations made in Init; OnDestroy disposes them so that events no longer reach a
    /// destroyed window.
    /// </summary>
    private readonly List<IDisposable> _listeners = [];
    private bool _started;
    /// <summary>
    /// Set only once the callback has really been registered, so a failed StartCountdown can be
    /// tried again while a successful one is not repeated.
    /// </summary>
    private bool _counting;

    public ControlTabNoel controlUiTab { get; private set; } = null!;

    public Label eventCointCount { get; private set; } = null!;

    public Label timeTextRemainingOnPanel { get; private set; } = null!;

    public Button? cheatButton { get; private set; }

    public bool isSpinning { get; set; }

    public override bool CanClose => !isSpinning;

    /// <summary>The game the window shows; its pages read it.</summary>
    public GameManager Game { get; private set; } = null!;

    /// <summary>
    /// Without a loaded data manager or event table this gives a new default object on each read,
    /// so callers need no null check but must not keep changes in it.
    /// </summary>
    public static NoelEventData Data => ObjectDataManager.Instance?.dataNoelEvent ?? new NoelEventData();

    public void Bind(OlderPopupFrame frame, ControlTabNoel strip, Label coins, Label timeLeft, Button close, Button cheat, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(strip);
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(cheat);
        ArgumentNullException.ThrowIfNull(game);
        Game = game;
        windowType = TypeWindowInMainMenu.NoelEvent;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        controlUiTab = strip;
        strip.window = this;
        eventCointCount = coins;
        timeTextRemainingOnPanel = timeLeft;
        cheatButton = cheat;
        close.Clicked += Close;
        cheat.Clicked += CheatEventCoin;
    }

    protected override void Start() => EnsureStarted();

    /// <summary>The window's one-time start: listeners, the first page, the dots and the countdown.</summary>
    public void EnsureStarted()
    {
        if (_started)
        {
            return;
        }
        // Set before Init so that a call arriving during the start returns at once instead of
        // registering the listeners twice.
        _started = true;
        windowType = TypeWindowInMainMenu.NoelEvent;
        Init();
        StartCountdown();
    }

    /// <summary>The countdown on the menu's timer service, once the season's end is known.</summary>
    public void StartCountdown()
    {
        // Gives up quietly when the countdown already runs, the account or its event window is
        // missing, the end time does not parse, or the menu has no timer service yet. Open calls
        // this again, so a later opening can succeed.
        if (_counting || Game.dataAccount?.dataEventNoel.timeEvent is not { } window || !EndTimes.TryParse(window.timeEnd, out var end)
            || SceneMainMenu.controls?.controlsTimes is not { } timers)
        {
            return;
        }
        _counting = true;
        timers.RegisterOrAddCallBack(KeyCountTime.Event_Noel, new CountTimeData(TypeCountTime.Server_GMT_0, end, CountDownTime), isCallInit: true);
    }

    public void Init()
    {
        _listeners.Add(this.RegisterListener(EventID.ChangeEventCoin, (_, _) => FillEventCoin()));
        _listeners.Add(this.RegisterListener(EventID.SpendMoney, (_, _) => TryShowNoti()));
        _listeners.Add(this.RegisterListener(EventID.UpdateNotiEventNoel, (_, _) => TryShowNoti()));
        FillEventCoin();
        if (cheatButton is not null)
        {
            cheatButton.Visible = UtilityGame.IS_TEST;
        }
        controlUiTab.Init();
        TryShowNoti();
    }

    public override void Open()
    {
        // Comes before the open check, so even a call on a window that is already open clears a
        // leftover spin flag and makes it closable again.
        isSpinning = false;
        if (panel.IsOpen)
        {
            return;
        }
        // Start may not have run yet when the window is first opened, so the listeners and first
        // tab are made ready before the base class shows the panel.
        EnsureStarted();
        StartCountdown();
        base.Open();
        controlUiTab.Refresh();
    }

    public override void Close()
    {
        if (CanClose)
        {
            base.Close();
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Acts only when MarkSeen reports true; the notification check then runs again with the
        // seen flag set.
        if (Game.managerFeatureMain.MarkSeen(static seen => seen.wasNotiLimitedEventNoel, static seen => seen.wasNotiLimitedEventNoel = true))
        {
            ControlUINotifications.CheckNoelNoti();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        TryShowNoti();
    }

    /// <summary>Every second with the time left: none left closes the window, else the hours run past 24.</summary>
    public void CountDownTime(TimeSpan timeRemain)
    {
        if (timeRemain <= TimeSpan.Zero)
        {
            // Close refuses while a spin runs, so the flag is cleared first; otherwise an event
            // ending mid-spin would leave the window open.
            isSpinning = false;
            Close();
            return;
        }
        timeTextRemainingOnPanel.Text = UtilityGame.TimeSpanToString(timeRemain);
    }

    public void FillEventCoin() => eventCointCount.Text = UtilityGame.ConvertKMT((float)Game.Wallet.GetResourceEventCoin());

    public bool TrySetNotiQuest() => Set(UiTabNoel.Quest, NoelBadges.Quest(Game));

    /// <summary>
    /// With no event record the test is false, so the dot is cleared rather than left in its last
    /// state. The accumulated-spend dot follows the same rule.
    /// </summary>
    public bool TrySetNotiBank() => Set(UiTabNoel.Bank, Game.dataAccount?.dataEventNoel is { } record && NoelBadges.Bank(Game, record, Data.spendDataEvent));

    public bool TrySetNotiChest() => Set(UiTabNoel.Chest, NoelBadges.Chest(Game));

    public bool TrySetNotiAccumulateSpend() =>
        Set(UiTabNoel.AccumulateSpend, Game.dataAccount?.dataEventNoel is { } record && NoelBadges.AccumulateSpend(record, Data.spendDataEvent));

    public void TryShowNoti()
    {
        TrySetNotiQuest();
        TrySetNotiBank();
        TrySetNotiChest();
        TrySetNotiAccumulateSpend();
    }

    public void Refresh() => controlUiTab.Refresh();

    /// <summary>A tester's thousand coins.</summary>
    public void CheatEventCoin()
    {
        if (!AddTestCoins())
        {
            return;
        }
        FillEventCoin();
    }

    public bool AddTestCoins() => TesterCoins.Grant(Game, TypeResourcesValue.EventCoin, TestCoins);

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Returns the state it was given, so each TrySetNoti method both updates its dot and tells the
    /// caller whether it is lit.
    /// </summary>
    private bool Set(UiTabNoel kind, bool shown)
    {
        controlUiTab.TrySetNotifacation(kind, shown);
        return shown;
    }
}
