using System.Text;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events;
using Game.Events.Hub;
using Game.Net;
using Game.Services.Analytics;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events;

/// <summary>
/// The older menu's limited-event hub (window 76): a column of one button per running kind with its countdown and
/// red dot, and the chosen kind's tab beside it, made the first time it is needed and kept. Every opening registers
/// the countdowns, shows the buttons of the kinds that run, and opens the last tab when it still runs, else the
/// first running kind in the automatic order. A kind that ends while the window is open drops its button.
/// </summary>
public sealed class ControlUILimitedEvent : AnimatorPanel
{
    public const string AnalyticsCategory = "limited_event";
    public const string DayKey = "time_unit_day";

    private static readonly LimitedEventType[] _autoOrder = [.. LimitedEventHubKinds.AutoOrder.Select(r => r.Kind)];

    private readonly EventTabChooser<LimitedEventType> _chooser;
    private readonly Dictionary<LimitedEventType, ButtonTabLimitedEvent> _buttons = [];
    private readonly Dictionary<LimitedEventType, ILimitedEventTab> _tabs = [];
    private readonly Dictionary<LimitedEventType, Action<TimeSpan>> _ticks = [];
    private readonly Dictionary<LimitedEventType, TimeSpan> _remainingTimeEvent = [];
    private readonly Dictionary<LimitedEventType, ShownLabel> _shown = [];
    private readonly StringBuilder _label = new(64);
    private char[] _labelChars = new char[64];
    private Dictionary<string, string>? _dayOf;
    private string _day = "";
    private UiNode _contentTab = null!;
    private UiNode _gridButtonLeft = null!;

    public ILimitedEventTab? currentTabContent { get; private set; }

    public ControlUILimitedEvent() => _chooser = new(this, _autoOrder, IsActiveEvent, OnClickTab);

    public ButtonTabLimitedEvent? current => _chooser.Current;

    /// <summary>The automatic choice has run; cleared when a showing kind ends.</summary>
    public bool isClickButton => _chooser.Chosen;

    /// <summary>The kind of the last tab opened; none until one is.</summary>
    public LimitedEventType? currentTab { get; private set; }

    public bool isInit => _chooser.Ready;

    /// <summary>Held false by a tab while a spin and its reward delay run.</summary>
    public bool isCanClose { get; set; } = true;

    public override bool CanClose => isCanClose;

    public IReadOnlyDictionary<LimitedEventType, ButtonTabLimitedEvent> Buttons => _buttons;

    public IReadOnlyDictionary<LimitedEventType, ILimitedEventTab> Tabs => _tabs;

    public ILimitedEventTab? TabEventSpend => _tabs.GetValueOrDefault(LimitedEventType.EventSpend);

    /// <summary>The game the hub shows; its tabs take it when they are made.</summary>
    public GameManager Game { get; private set; } = null!;

    private static CountToTimeController? Times => SceneMainMenu.controls?.controlsTimes;

    public void Bind(ControlUILimitedEventView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        Game = game;
        windowType = TypeWindowInMainMenu.LimitedEvent;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        _contentTab = view.ContentTab;
        _gridButtonLeft = view.Column;
        _chooser.Column = view.ScrollViewButton;
        foreach (var (kind, button) in view.Buttons)
        {
            _buttons[kind] = button;
            var chosen = kind;
            button.buttonClick.Clicked += () => OnClickTab(chosen);
            button.IsShown = false;
            button.notification.Visible = false;
            // Each tick finds its kind's row and label here rather than looking them up every second.
            var shown = new ShownLabel(LimitedEventHubKinds.Of(kind), button.nameText);
            _shown[kind] = shown;
            _ticks[kind] = remaining => RemainingTimeEvent(shown, remaining);
        }
        view.Close.Clicked += Close;
    }

    public override void Close()
    {
        if (CanClose)
        {
            base.Close();
        }
    }

    protected override void OnOpen() => InitButton();

    /// <summary>The opening: countdowns, buttons, the tab on show, then every badge.</summary>
    public void InitButton()
    {
        // Every opening, not only the first: a kind that starts later gets its countdown and button now.
        InitTimeRemaining();
        foreach (var row in LimitedEventHubKinds.ButtonOrder)
        {
            _buttons[row.Kind].IsShown = IsVisible(row.Kind);
        }
        Relayout();
        _chooser.MarkReady();
        if (currentTab is { } last && IsActiveEvent(last))
        {
            OpenTab(last);
            _chooser.Keep();
        }
        else
        {
            // The last tab's kind has ended (or none was opened yet): choose again rather than show an ended tab.
            _chooser.ChooseAgain();
            _chooser.TryChoose();
        }
        CheckNotiTab();
    }

    public TimeSpan GetTimeRemaining(LimitedEventType kind) => _remainingTimeEvent.GetValueOrDefault(kind);

    public void SetTimeRemaining(LimitedEventType kind, TimeSpan remaining) => _remainingTimeEvent[kind] = remaining;

    /// <summary>Whether the kind's button shows in the open window.</summary>
    public bool IsActiveEvent(LimitedEventType kind) =>
        IsOpened && GameObject.ActiveInHierarchy && _buttons.TryGetValue(kind, out var button) && button.IsShown;

    /// <summary>A button's press: its tab, then today's seen step.</summary>
    public void OnClickTab(LimitedEventType kind)
    {
        OpenTab(kind);
        MarkSeen(kind);
    }

    /// <summary>The event notice's buy: the sale tab, whichever tab was shown last.</summary>
    public void EventSaleOnClick() => OnClickTab(LimitedEventType.EventSale);

    public void OpenTab(LimitedEventType kind)
    {
        currentTabContent?.Root.Visible = false;
        currentTab = kind;
        var tab = LoadTab(kind);
        currentTabContent = tab;
        tab.ShowItem();
        SelectedButton(_buttons[kind]);
        tab.Root.Visible = true;
        BaseTracking.Instance?.firebase?.ButtonClick(AnalyticsCategory, kind.ToString(), 0);
    }

    /// <summary>The kind's tab, made from its resource the first time; a kind without one gets the "coming soon" page.</summary>
    public ILimitedEventTab LoadTab(LimitedEventType kind)
    {
        if (_tabs.TryGetValue(kind, out var made))
        {
            return made;
        }
        var row = LimitedEventHubKinds.Of(kind);
        ILimitedEventTab tab;
        if (Resources.Load<LimitedEventTabResource>(row.TabPath) is { } resource)
        {
            tab = resource.Create(_contentTab, Transform, Game);
            tab.Init(this);
        }
        else
        {
            tab = ComingSoonTab.Create(_contentTab, row.TitleKey, kind.ToString());
        }
        _tabs[kind] = tab;
        return tab;
    }

    public void SelectedButton(ButtonTabLimitedEvent button) => _chooser.Select(button);

    /// <summary>The automatic choice, once per opening or after a showing kind ended.</summary>
    public void TryClickOtherTab() => _chooser.TryChoose();

    public bool ClickTabAvaiable() => _chooser.PressFirstRunning();

    public void DeactiveEvent(LimitedEventType kind)
    {
        _buttons[kind].IsShown = false;
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        _chooser.ChooseAgain();
        Relayout();
    }

    /// <summary>Registers (or moves the end of) each running kind's countdown, ticking it once at once.</summary>
    public void InitTimeRemaining()
    {
        if (Times is not { } times || Game.dataAccount is not { } account)
        {
            return;
        }
        foreach (var row in LimitedEventHubKinds.All)
        {
            var runs = row.Kind == LimitedEventType.EventStage ? SceneMainMenu.EnableEventStage : ServerModuleEvent.Instance.IsEnable(row.Kind);
            if (!runs)
            {
                continue;
            }
            if (row.End(Game, account) is not { } end)
            {
                // An end that does not read has nothing to count to: the kind shows no countdown and no button.
                SetTimeRemaining(row.Kind, TimeSpan.Zero);
                continue;
            }
            times.RegisterOrOverrideTime(row.Key, new CountTimeData(TypeCountTime.Server_GMT_0, end, _ticks[row.Kind]), isCallInit: true);
        }
    }

    /// <summary>A kind's countdown tick: the end of the event while its button shows, then the label.</summary>
    public void RemainingTimeEvent(LimitedEventType kind, TimeSpan remaining) => RemainingTimeEvent(_shown[kind], remaining);

    private void RemainingTimeEvent(ShownLabel shown, TimeSpan remaining)
    {
        var kind = shown.Row.Kind;
        if (remaining <= TimeSpan.Zero && IsActiveEvent(kind))
        {
            LimitedEventPeriodEnd.Drop(Game, kind);
            DeactiveEvent(kind);
            TryClickOtherTab();
        }
        SetTimeRemaining(kind, remaining);
        // A closed window writes no labels: its next opening registers the countdowns again, which writes them.
        if (IsOpened)
        {
            ShowLabel(shown, remaining);
        }
    }

    // The seconds change every tick: the label is written in one reused buffer and shown from it, making no new text.
    // The title and the day's word change only with the language, so they are read again only when its table does.
    private void ShowLabel(ShownLabel shown, TimeSpan remaining)
    {
        var texts = Localize.CurrentLanguageStrings;
        if (!ReferenceEquals(texts, _dayOf))
        {
            _dayOf = texts;
            _day = Localize.GetLocalizedString(DayKey);
        }
        if (!ReferenceEquals(texts, shown.TitleOf))
        {
            shown.TitleOf = texts;
            shown.Title = Localize.GetLocalizedString(shown.Row.TitleKey).ToUpperInvariant();
        }
        _label.Clear();
        AppendLabel(_label, shown.Title, _day, remaining);
        if (_labelChars.Length < _label.Length)
        {
            _labelChars = new char[_label.Length * 2];
        }
        _label.CopyTo(0, _labelChars, _label.Length);
        shown.Label.SetText(_labelChars.AsSpan(0, _label.Length));
    }

    /// <summary>The button's label: the title in capitals over the time left in days and hours.</summary>
    public static string Label(string titleKey, TimeSpan remaining) =>
        AppendLabel(new StringBuilder(), Localize.GetLocalizedString(titleKey).ToUpperInvariant(), Localize.GetLocalizedString(DayKey), remaining).ToString();

    // The label format written out by hand, so that nothing is boxed.
    private static StringBuilder AppendLabel(StringBuilder text, string upperTitle, string day, TimeSpan remaining)
    {
        // The day unit is the language's own count format ("{0}d", "{0} д"), filled in place around its number.
        var slot = day.IndexOf("{0}", StringComparison.Ordinal);
        text.Append(upperTitle).Append('\n').Append("[48FF42FF]");
        if (slot < 0)
        {
            text.Append(remaining.Days).Append(' ').Append(day);
        }
        else
        {
            text.Append(day, 0, slot).Append(remaining.Days).Append(day, slot + 3, day.Length - slot - 3);
        }
        text.Append(' ');
        TwoDigits(text, remaining.Hours).Append(':');
        TwoDigits(text, remaining.Minutes).Append(':');
        return TwoDigits(text, remaining.Seconds);
    }

    private static StringBuilder TwoDigits(StringBuilder text, int value) => (value is >= 0 and < 10 ? text.Append('0') : text).Append(value);

    /// <summary>Every kind's dot.</summary>
    public void CheckNotiTab()
    {
        var all = LimitedEventHubKinds.All;
        for (var i = 0; i < all.Count; i++)
        {
            UpdateNotification(all[i].Kind);
        }
    }

    /// <summary>One kind's dot; tabs call it after a claim.</summary>
    public void UpdateNotification(LimitedEventType kind)
    {
        var dot = _buttons[kind].notification;
        dot.Visible = false;
        if (Game.dataAccount is not { } account)
        {
            return;
        }
        dot.Visible = LimitedEventBadges.HoldsInHub(kind, Game, account, Game.managerFeatureMain.dataDaiLyResetOnDay, UtilityGame.CurrentTimeServerNowTimeZoneZero);
    }

    public void UpdateNotificationEventWheel() => UpdateNotification(LimitedEventType.EventWheel);

    public void UpdateNotificationEventSuperWheel() => UpdateNotification(LimitedEventType.EventSuperWheel);

    public void UpdateNotificationEventAlmightyKey() => UpdateNotification(LimitedEventType.EventAlmightyKey);

    public void UpdateNotificationEventLevelChallenges() => UpdateNotification(LimitedEventType.EventLevelChallenges);

    /// <summary>The first look of the day at a kind: saved, heard by the menu's badges, and every dot again.</summary>
    public void MarkSeen(LimitedEventType kind)
    {
        var row = LimitedEventHubKinds.Of(kind);
        if (!Game.managerFeatureMain.MarkSeen(row.Seen, row.MarkSeen))
        {
            return;
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent, this);
        CheckNotiTab();
    }

    private bool IsVisible(LimitedEventType kind)
    {
        if (GetTimeRemaining(kind) <= TimeSpan.Zero)
        {
            return false;
        }
        var module = ServerModuleEvent.Instance;
        return kind switch
        {
            LimitedEventType.EventStage => SceneMainMenu.EnableEventStage,
            LimitedEventType.EventContinuousSpend => module.IsEnable(kind) && Game.dataAccount?.dataEventContinuousSpend.indexPackReward >= 0,
            LimitedEventType.EventRaidBot => module.IsEnable(kind) && Game.dataAccount?.dataEventRaidBot.eventPackage >= 0,
            _ => module.IsEnable(kind),
        };
    }

    private void Relayout() => _gridButtonLeft.MarkLayoutDirty();

    /// <summary>A kind's button label and the title it shows, in capitals, read for the language table it came from.</summary>
    private sealed class ShownLabel(LimitedEventHubKind row, Engine.Ui.Widgets.Label label)
    {
        public LimitedEventHubKind Row { get; } = row;

        public Engine.Ui.Widgets.Label Label { get; } = label;

        public Dictionary<string, string>? TitleOf { get; set; }

        public string Title { get; set; } = "";
    }
}
