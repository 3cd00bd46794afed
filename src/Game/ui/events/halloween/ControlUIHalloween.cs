/*
 * Runs the Halloween window: tab switching, notification dots, the countdown and access to the
 * pumpkin popup. Bind wires the widgets once, and each opening goes through InitButton, which
 * refreshes the pumpkin count, the chosen page and the dots. A tab click passes through OnClickTab
 * to OpenTab, which gets the page from LoadTab, fills it and shows it. The chooser holds the
 * selected button and calls back into OnClickTab, while _pages keeps the pages already made. Bind
 * must come before any opening, since the chooser's callbacks look up _buttons.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Halloween;
using Game.Services;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// The Halloween season's window (the right bar's Halloween button): the campaign, survival and trick-mode pages
/// behind three tab buttons with their dots, the season's countdown (which closes the window at the end), and the
/// pumpkin counter that opens the season's popup over it.
/// </summary>
public sealed class ControlUIHalloween : AnimatorPanel
{
    private GameManager _game = null!;

    /// <summary>
    /// Begins with a colour tag, so the label needs RichText, which the builder turns on. With 3
    /// hours, 4 minutes and 5 seconds left in the day, the part after the day text reads 03:04:05.
    /// </summary>
    public const string TimeFormat = "[48FF42FF]{0} {1:00}:{2:00}:{3:00}";

    private static readonly HalloweenTab[] _autoOrder = [HalloweenTab.Campaign, HalloweenTab.Survival, HalloweenTab.TrickMode];

    private readonly EventTabChooser<HalloweenTab> _chooser;
    /// <summary>
    /// Pages are added on first use and kept, so switching back to a tab reuses its page and only
    /// refills it.
    /// </summary>
    private readonly Dictionary<HalloweenTab, IHalloweenPage> _pages = [];
    private readonly Dictionary<HalloweenTab, ButtonTabLimitedEvent> _buttons = [];
    private UiNode _contentTab = null!;
    private Label _pumpkinCount = null!;

    public Label timeRemaining { get; private set; } = null!;

    public ControlUIHaloweenPopup popup { get; private set; } = null!;

    public IHalloweenPage? currentTabContent { get; private set; }

    /// <summary>
    /// The lambda reads _buttons when it is called, not here, which lets the chooser exist before
    /// Bind fills the dictionary.
    /// </summary>
    public ControlUIHalloween() => _chooser = new(this, _autoOrder, tab => _buttons[tab].IsShown, OnClickTab);

    public ButtonTabLimitedEvent? current => _chooser.Current;

    public bool isClickButton => _chooser.Chosen;

    public HalloweenTab currentTab { get; private set; }

    public bool isInit => _chooser.Ready;

    public IReadOnlyDictionary<HalloweenTab, ButtonTabLimitedEvent> Buttons => _buttons;

    public IReadOnlyDictionary<HalloweenTab, IHalloweenPage> Pages => _pages;

    public ButtonTabLimitedEvent buttonCampaign => _buttons[HalloweenTab.Campaign];

    public ButtonTabLimitedEvent buttonSurvival => _buttons[HalloweenTab.Survival];

    public ButtonTabLimitedEvent buttonTrickMode => _buttons[HalloweenTab.TrickMode];

    /// <summary>
    /// Call once per window: a second call would subscribe the click handlers again, and one click
    /// would then run them twice.
    /// </summary>
    public void Bind(ControlUIHalloweenView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.HalloweenPopup;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        _contentTab = view.ContentTab;
        timeRemaining = view.TimeRemaining;
        _pumpkinCount = view.PumpkinCount;
        popup = view.Popup;
        foreach (var (tab, button) in view.Buttons)
        {
            _buttons[tab] = button;
            var chosen = tab;
            button.buttonClick.Clicked += () => OnClickTab(chosen);
            // Dots start hidden; CheckNotiTab sets them when the window opens.
            button.notification.Visible = false;
        }
        view.Close.Clicked += Close;
        // The delegate takes the popup held at this moment, so popup must be assigned above first.
        view.PumpkinCounter.Clicked += popup.Open;
    }

    protected override void OnOpen() => InitButton();

    protected override void OnClose()
    {
        // The popup lies over this window and has its own repeating countdown, which its Close
        // cancels. If it is already hidden, that call does nothing.
        popup.Close();
        base.OnClose();
    }

    public void InitButton()
    {
        _pumpkinCount.Text = _game.Wallet.GetResourceEventCoin().ToString(CultureInfo.InvariantCulture);
        // The timer is registered before the chooser is marked ready, so later openings do not
        // register it again. The block is skipped when the menu's timers are absent or the end
        // time cannot be parsed.
        if (!isInit && SceneMainMenu.controls?.controlsTimes is { } times
            && TimeFormats.TryConvertStringTime(_game.dataAccount?.dataEventHalloween.timeEvent.timeEnd, out var end))
        {
            times.RegisterOrAddCallBack(KeyCountTime.Event_Halloween, new CountTimeData(TypeCountTime.Server_GMT_0, end, RemainingTimeEvent), isCallInit: true);
        }
        // Reopening with a tab already chosen refills its page, so progress made meanwhile shows.
        // OpenTab is used rather than OnClickTab, so this step does not mark the tab as seen.
        if (isClickButton)
        {
            OpenTab(currentTab);
        }
        _chooser.MarkReady();
        _chooser.TryChoose();
        // OnClickTab refreshes the dots only when a seen flag was newly saved, so this call covers
        // the openings where that did not happen.
        CheckNotiTab();
    }

    public void CampaignOnClick() => OnClickTab(HalloweenTab.Campaign);

    public void SurvivalOnClick() => OnClickTab(HalloweenTab.Survival);

    public void TrickModeOnClick() => OnClickTab(HalloweenTab.TrickMode);

    /// <summary>A tab button: its page, then the first look of the day is saved and heard by the menu's dot.</summary>
    public void OnClickTab(HalloweenTab tab)
    {
        OpenTab(tab);
        // The feature manager gets a reader and a writer for this tab's flag. A false result means
        // nothing new was marked, so the event and the dot refresh are skipped.
        if (!_game.managerFeatureMain.MarkSeen(flags => Seen(flags, tab), flags => MarkSeen(flags, tab)))
        {
            return;
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEventHalloween);
        CheckNotiTab();
    }

    public void OpenTab(HalloweenTab tab)
    {
        // No page exists on the first call, hence the null check. Hiding before loading also works
        // when the same tab is opened again: it is hidden, refilled and shown.
        currentTabContent?.Root.Visible = false;
        currentTab = tab;
        var page = LoadTab(tab);
        currentTabContent = page;
        // Filled while still hidden, so the player does not see rows from the previous visit.
        page.InitData();
        SelectedButton(_buttons[tab]);
        page.Root.Visible = true;
    }

    /// <summary>The page, made from its resource the first time.</summary>
    public IHalloweenPage LoadTab(HalloweenTab tab)
    {
        if (_pages.TryGetValue(tab, out var made))
        {
            return made;
        }
        // The page's path must have been registered by ControlUIHalloweenBuilder.RegisterAll; a
        // missing entry throws here with the tab's name.
        var resource = Resources.Load<HalloweenPageResource>(HalloweenPageResource.PathOf(tab))
            ?? throw new InvalidOperationException("No Halloween page " + tab);
        var page = resource.Create(_contentTab, Transform, _game);
        // Stays hidden until OpenTab has filled it. The page enters the cache only after creation
        // succeeds, so a throw leaves no broken entry behind.
        page.Root.Visible = false;
        _pages[tab] = page;
        return page;
    }

    public void SelectedButton(ButtonTabLimitedEvent button) => _chooser.Select(button);

    public void TryClickOtherTab() => _chooser.TryChoose();

    public bool ClickTabAvaiable() => _chooser.PressFirstRunning();

    /// <summary>The three dots.</summary>
    public void CheckNotiTab()
    {
        UpdateNotificationHalloweenCampaign();
        UpdateNotificationHalloweenSurvival();
        UpdateNotificationHalloweenTrickMode();
    }

    /// <summary>
    /// Without an account record the pattern fails and the dot is off. Otherwise it depends on both
    /// the season record and today's daily flags.
    /// </summary>
    public void UpdateNotificationHalloweenCampaign() =>
        buttonCampaign.notification.Visible = _game.dataAccount?.dataEventHalloween is { } record
            && HalloweenProgress.CampaignHolds(record, _game.managerFeatureMain.dataDaiLyResetOnDay);

    public void UpdateNotificationHalloweenTrickMode() =>
        buttonTrickMode.notification.Visible = _game.dataAccount?.dataEventHalloween is { } record
            && HalloweenProgress.TrickModeHolds(record, _game.managerFeatureMain.dataDaiLyResetOnDay, DynamicDataLoader.EventData?.halloweenTrickModeReward);

    /// <summary>
    /// Needs the daily flags alone, so unlike the other two dots it can be worked out without an
    /// account record.
    /// </summary>
    public void UpdateNotificationHalloweenSurvival() =>
        buttonSurvival.notification.Visible = HalloweenProgress.SurvivalHolds(_game.managerFeatureMain.dataDaiLyResetOnDay);

    /// <summary>The season's countdown tick; past the end the numbers read 0 and the window closes.</summary>
    public void RemainingTimeEvent(TimeSpan remaining)
    {
        // Clamped so that a late tick, say 5 seconds past the end, prints zeros instead of
        // negative parts.
        var left = remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining;
        timeRemaining.Text = UtilityGame.Format(TimeFormat, TimeFormats.Days(left.Days), left.Hours, left.Minutes, left.Seconds);
        // Tests the unclamped value, and exactly zero counts as over. Closing the window does not
        // unregister the callback, so IsOpened keeps a tick that comes afterwards from closing it
        // again.
        if (remaining <= TimeSpan.Zero && IsOpened)
        {
            Close();
        }
    }

    /// <summary>
    /// Must pair each tab with the same flag as MarkSeen. The default arm serves TrickMode, so a
    /// new tab needs its own arm in both methods or it would share that flag.
    /// </summary>
    private static bool Seen(Save.DataDailyLocal seen, HalloweenTab tab) => tab switch
    {
        HalloweenTab.Campaign => seen.wasNotiHalloweenCampaign,
        HalloweenTab.Survival => seen.wasNotiHalloweenSurvival,
        _ => seen.wasNotiHalloweenTrickMode,
    };

    private static void MarkSeen(Save.DataDailyLocal seen, HalloweenTab tab)
    {
        switch (tab)
        {
            case HalloweenTab.Campaign:
                seen.wasNotiHalloweenCampaign = true;
                break;
            case HalloweenTab.Survival:
                seen.wasNotiHalloweenSurvival = true;
                break;
            default:
                seen.wasNotiHalloweenTrickMode = true;
                break;
        }
    }
}
