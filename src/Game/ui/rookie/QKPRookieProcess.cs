/*
 * Runs the main panel of the new-player event. Opening or refocusing calls ReloadContent, which
 * redraws tabs, chests and coins through LoadTabs and then selects a day; OnSelectTab sets that
 * day's data and has the list refill its cells through BindCell. Claims and cheats come back as
 * the UpdateRookieProcessPanel event and redraw the panel while it is visible. Two one-second
 * routines run beside this, one for the end of the event and one for tomorrow's tab. Coins and
 * progress are read from the wallet and the account record at each redraw.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Events.Rookie;
using Game.Save;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rookie;

/// <summary>
/// The new-player event's panel: the time left, a tab per day (locked, counting down to tomorrow, or open), the
/// selected day's missions in a recycled list, the event coins held, and the chests along a bar that open at coin
/// thresholds; the last chest leads to the pick of one reward.
/// </summary>
public sealed class QKPRookieProcess : QKBasePanel
{
    private GameManager _game = null!;

    public const int Cells = 6;
    public const float CellSize = 140f;
    public const float BarWidth = 960f;
    public const float IndicatorOffset = -20f;
    public const int CheatCoins = 10;
    public const string BoxIdle = "box_idle";
    public const string BoxZoom = "box_zoom";
    public const string BoxOpen = "box_open";
    public const float OpenedAt = 5f;

    private static readonly WaitForSecondsRealtime _second = new(1f);
    private static readonly List<RookieDayMissionData> _emptyList = [];

    /// <summary>
    /// Finds the handler of a recycled list cell. AddCell must register a cell before the list
    /// binds it, since BindCell skips unknown cells.
    /// </summary>
    private readonly Dictionary<UiNode, MissionPanelHandler> _cells = [];
    private readonly List<QKItemView> _listHintRewards = [];
    private readonly List<IDisposable> _listeners = [];
    private Func<QKItemView> _newHintCell = null!;
    /// <summary>
    /// The running countdown to the next day. SetTimeCountDown stops it before starting another, as
    /// two at once would take two seconds off per second.
    /// </summary>
    private RoutineHandle? _timer;
    private string _prefixRemainTime = "";

    public QKPRookieProcessView View { get; private set; } = null!;

    public QKToggleGroup tabGroup { get; private set; } = null!;

    public int currentSelectedTab { get; private set; }

    public UserDataRookieDayProcess? selectedDayData { get; private set; }

    public int remainTime { get; private set; }

    public DayTabHandler? tabHandler { get; private set; }

    public IReadOnlyList<QKItemView> listHintRewards => _listHintRewards;

    /// <summary>
    /// Without an account each read gives a new empty record, so a change made to it is lost.
    /// Methods that need the record more than once keep it in a local.
    /// </summary>
    private UserDataRookieProcess Record => _game.dataAccount?.dataRookieProcess ?? new UserDataRookieProcess();

    private static DateTime Now => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    private long Held => _game.Wallet.GetResource(TypeResourcesValue.RookieProcessCoin);

    public void Bind(QKPRookieProcessView view, Func<QKItemView> newHintCell, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        View = view ?? throw new ArgumentNullException(nameof(view));
        _newHintCell = newHintCell ?? throw new ArgumentNullException(nameof(newHintCell));
        BindRoot(view.Root);
        tabGroup = GameObject.AddComponent<QKToggleGroup>();
        // The toggles go in by tab order, so the index that onToggleChanged reports is also the
        // day index.
        tabGroup.Init([.. view.Tabs.Select(t => t.toggle)]);
        tabGroup.onToggleChanged += OnSelectTab;
        view.Close.Clicked += Close;
        view.Background.Clicked += Close;
        for (var i = 0; i < view.Chests.Count; i++)
        {
            // Each chest's lambda needs its own copy, as i is shared by the whole loop.
            var index = i;
            view.Chests[i].Button.Clicked += () => OnClickChest(index);
        }
        _prefixRemainTime = Localize.GetLocalizedString("ends_in");
        view.Block.Clicked += OnClickBlockLayer;
        view.TestAdd.Clicked += () => CheatCoin(CheatCoins);
        view.TestRemove.Clicked += () => CheatCoin(-CheatCoins);
        view.Help.Clicked += () =>
        {
            var popup = QKPanel.Get<QKPPopup>();
            popup.InitAndOpen(Localize.GetLocalizedString("event_newbie_title"), Localize.GetLocalizedString("event_newbie_rule"));
            popup.SetTextAlignment(Alignment.TopLeft);
        };
        // The handle is kept for OnDestroy; otherwise the shared dispatcher would go on calling a
        // destroyed panel.
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.UpdateRookieProcessPanel, (_, _) => RedrawIfOpen()));
    }

    /// <summary>The list's source: always six cells, those past the day's missions hidden.</summary>
    public void BindCell(UiNode cell, int index)
    {
        if (!_cells.TryGetValue(cell, out var handler))
        {
            return;
        }
        // A locked or missing day has no selected data, so the empty list hides all the cells.
        var missions = selectedDayData?.listMission ?? _emptyList;
        cell.Visible = index < missions.Count;
        if (index < missions.Count)
        {
            handler.SetData(missions[index]);
        }
    }

    public void AddCell(UiNode cell, MissionPanelHandler handler) => _cells[cell] = handler;

    /// <summary>The handler shown at a list index; null when none is.</summary>
    public MissionPanelHandler? CellAt(int index) => View.List.CellFor(index) is { } cell && _cells.TryGetValue(cell, out var handler) ? handler : null;

    protected override void Start()
    {
        StartRoutine(RemainTimeLoop());
    }

    protected override void OnOpen() => ReloadContent();

    protected override void OnRefocus() => ReloadContent();

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }

    public void ReloadContent()
    {
        // Must come first: it sets which toggles are enabled, and the check below reads that.
        LoadTabs();
        if (GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayTab) == 1)
        {
            // The day is clamped to the tabs that exist: with 7 tabs, day index 9 selects tab 6.
            var d = Math.Clamp(Record.GetCurrentDay(Now), 0, Math.Max(0, View.Tabs.Count - 1));
            // When the toggle is already the selected one, or is disabled, the list is filled by a
            // direct call instead of relying on the toggle's change event.
            if (d == currentSelectedTab || !View.Tabs[d].toggle.Enabled)
            {
                OnSelectTab(d);
            }
            tabGroup.SelectToggle(d);
        }
        else
        {
            if (tabGroup.CurentToggleIdx != currentSelectedTab)
            {
                tabGroup.SelectToggle(currentSelectedTab);
            }
            // Called even when the toggle did not move, so that a reopened panel shows current
            // progress.
            OnSelectTab(currentSelectedTab);
        }
        View.TestContainer.Visible = UtilityGame.IS_TEST;
    }

    public void OnSelectTab(int i)
    {
        var record = Record;
        if (i < record.dataRookieDay.Count)
        {
            // Days are counted from 0. A day still to come gets no data even if the record already
            // has its missions, which keeps the list empty for locked tabs.
            if (i > record.GetCurrentDay(Now))
            {
                selectedDayData = null;
            }
            else
            {
                // False sorts before true, which puts open missions on top. List.Sort is not
                // stable, so don't rely on the order among missions of equal claim state.
                selectedDayData = record.dataRookieDay[i];
                // Unclaimed first; the list itself is reordered, as the record keeps it.
                selectedDayData.listMission.Sort(static (a, b) => a.rewardClaimed.CompareTo(b.rewardClaimed));
            }
        }
        else
        {
            selectedDayData = null;
        }
        // The item count stays fixed, and BindCell hides the cells that have no mission.
        View.List.SetItemCount(Cells, keepPosition: false);
        View.List.Reload();
        currentSelectedTab = i;
        // The record learns of the opened tab before the event goes out, so listeners that read it
        // see the new state.
        record.OpenTab(i, Now);
        this.PostEvent(EventID.UpdateRookieNotificationTab);
    }

    public void LoadTabs()
    {
        var record = Record;
        var chests = RookieDesign.Chests(_game);
        var held = Held;
        for (var i = 0; i < View.Chests.Count; i++)
        {
            // A chest widget without a design row gets a blank threshold.
            View.Chests[i].Threshold.Text = i < chests.Count ? chests[i].rewardId.ToString(CultureInfo.InvariantCulture) : "";
        }
        var gifts = record.giftsExchanged ?? [];
        // Record, widgets and design can differ in length, so the loop ends at the shortest.
        for (var i = 0; i < gifts.Length && i < View.Chests.Count && i < chests.Count; i++)
        {
            var chest = View.Chests[i];
            if (gifts[i])
            {
                Play(chest, BoxOpen, loop: false);
                // Moves the opening animation ahead, so a chest opened earlier doesn't play it
                // from the start at each redraw.
                chest.Animator.Advance(OpenedAt);
                chest.Glow.Visible = false;
            }
            else
            {
                var reached = held >= chests[i].rewardId;
                Play(chest, reached ? BoxZoom : BoxIdle, loop: true);
                chest.Glow.Visible = reached;
            }
        }
        var c = record.GetCurrentDay(Now);
        var r = record.GetRemainTimeToNextDay(Now, c);
        for (var i = 0; i < View.Tabs.Count; i++)
        {
            var tab = View.Tabs[i];
            tab.DayIdData = i;
            tab.dayId.Text = UtilityGame.Format(Localize.GetLocalizedString("event_newbie_day"), i + 1);
            // Distance from today: with c = 2, tabs 0 to 2 are open (k <= 0), tab 3 counts down (k
            // = 1), and later tabs show only the lock.
            var k = i - c;
            tab.lockIcon.Visible = k > 0;
            tab.lockText.Visible = k > 0;
            tab.toggle.Enabled = k < 1;
            if (k == 1)
            {
                // Also sets remainTime, which the next line reads, so the two can't be swapped.
                SetTimeCountDown(tab, r);
                tab.unlockTime.Visible = remainTime >= 1;
            }
            else
            {
                tab.unlockTime.Visible = false;
            }
            tab.dayProgress.Visible = k <= 0;
            if (k <= 0)
            {
                // A tab past the record's days counts 0 missions instead of indexing out of range.
                var missions = i < record.dataRookieDay.Count ? record.dataRookieDay[i].listMission.Count : 0;
                tab.dayProgress.Text = UtilityGame.Format(Localize.GetLocalizedString("event_newbie_completed"), record.GetCompletedMissions(i), missions);
            }
            tab.noti.RunCheck();
        }
        UpdateRookieProcessPanel();
        UpdateProgressBar();
    }

    public void UpdateRookieProcessPanel() => View.Coin.Text = Held.ToString(CultureInfo.InvariantCulture);

    public void UpdateProgressBar()
    {
        var chests = RookieDesign.Chests(_game);
        var gifts = Record.giftsExchanged ?? [];
        var held = Held;
        var n = 0;
        // Counts the thresholds reached, opened or not. The bar moves in equal steps: 2 of 5
        // chests give 0.4 and an indicator X of 0.4 * 960 - 20 = 364, and coins between two
        // thresholds don't move it.
        for (var i = 0; i < gifts.Length && i < chests.Count; i++)
        {
            if (held >= chests[i].rewardId)
            {
                n++;
            }
        }
        var f = chests.Count == 0 ? 0f : (float)n / chests.Count;
        View.Bar.FillAmount = f;
        View.Indicator.AnchoredPosition = new Vector2((f * BarWidth) + IndicatorOffset, View.Indicator.AnchoredPosition.Y);
    }

    public void UpdateRemainTime() =>
        View.RemainTime.Text = _prefixRemainTime + ": <color=#4FFF00>" + UtilityGame.ConvertIntTimeToString(Record.GetRemainTime(Now), TimeCountFormat.DDHHMMSS) + "</color>";

    public void SetTimeCountDown(DayTabHandler tab, int seconds)
    {
        tabHandler = tab;
        remainTime = seconds;
        // With no time left no new routine starts, and UpdateTimeText hides the label.
        if (seconds > 0)
        {
            StopRoutine(_timer);
            _timer = StartRoutine(Countdown());
        }
        UpdateTimeText();
    }

    public void UpdateTimeText()
    {
        if (tabHandler is null)
        {
            return;
        }
        tabHandler.unlockTime.Text = "<color=#4FFF00>" + UtilityGame.ConvertIntTimeToString(remainTime, TimeCountFormat.HMS) + "</color>";
        tabHandler.unlockTime.Visible = remainTime >= 1;
    }

    public void UpdateTime()
    {
        // From 1, the first tick gives 0 and hides the label; the next gives -1, which ends the
        // countdown and redraws the panel for the new day.
        remainTime--;
        if (remainTime >= 0)
        {
            UpdateTimeText();
            return;
        }
        // Has to precede LoadTabs, which may start the next day's countdown in the same field;
        // stopping afterwards would kill the new one.
        StopRoutine(_timer);
        _timer = null;
        if (tabHandler is not null)
        {
            tabHandler.unlockTime.Visible = false;
        }
        LoadTabs();
        OnSelectTab(currentSelectedTab);
    }

    public void OnClickChest(int i)
    {
        var record = Record;
        var chests = RookieDesign.Chests(_game);
        if (i >= chests.Count || record.giftsExchanged is not { } gifts || i >= gifts.Length)
        {
            return;
        }
        // Each chest but the last has three outcomes: already opened hides the hint, too few coins
        // show its contents, and otherwise it is claimed here.
        if (i < chests.Count - 1)
        {
            if (gifts[i])
            {
                HideHint();
                return;
            }
            if (Held < chests[i].rewardId)
            {
                ShowHint(i);
                return;
            }
            // The claim is made before the animation, which only delays the reward window. Null
            // means nothing was granted.
            if (new RookieClaims(_game).OpenChest(i) is not { } items)
            {
                return;
            }
            var chest = View.Chests[i];
            var entry = Play(chest, BoxOpen, loop: false);
            this.PostEvent(EventID.UpdateRookieNotificationMain);
            HideHint();
            void Opened()
            {
                RookieRewards.Show([.. items]);
                chest.Glow.Visible = false;
            }
            // Without an animation entry there is no Complete to wait for, so the window is shown
            // at once.
            if (entry is null)
            {
                Opened();
            }
            else
            {
                entry.Complete += _ => Opened();
            }
            return;
        }
        HideHint();
        // Opens the pick even when coins are short, since the pick itself tells how many are
        // missing.
        if (!gifts[i])
        {
            QKPanel.Get<QKPRookieExchange>().Open(isKeepParent: true);
        }
    }

    public void ShowHint(int i)
    {
        var items = RookieDesign.Chests(_game)[i].rewards;
        // Goes past the item count to hide cells left from a chest with more rewards.
        for (var j = 0; j < Math.Max(items.Count, _listHintRewards.Count); j++)
        {
            if (j == _listHintRewards.Count)
            {
                _listHintRewards.Add(_newHintCell());
            }
            var cell = _listHintRewards[j];
            cell.View.Root.Visible = j < items.Count;
            if (j < items.Count)
            {
                cell.SetItem(items[j]);
            }
        }
        // The single hint box moves to the clicked chest's X and keeps its own height.
        var x = View.Chests[i].Root.AnchoredPosition.X;
        View.Hint.AnchoredPosition = new Vector2(x, View.Hint.AnchoredPosition.Y);
        View.Hint.Visible = true;
        // Shown with the hint so that a click on this layer closes it.
        View.Block.Visible = true;
    }

    public void OnClickBlockLayer() => HideHint();

    /// <summary>The pick was granted: the last chest opens, then the reward window shows the item.</summary>
    public void PlayAnimOpenFinalPackage(Item item)
    {
        // Takes the last widget, which matches the last chest only while the view has as many
        // chests as the design.
        var chest = View.Chests[^1];
        var entry = Play(chest, BoxOpen, loop: false);
        void Opened()
        {
            RookieRewards.Show([item]);
            chest.Glow.Visible = false;
        }
        if (entry is null)
        {
            Opened();
        }
        else
        {
            entry.Complete += _ => Opened();
        }
    }

    private void HideHint()
    {
        View.Hint.Visible = false;
        View.Block.Visible = false;
    }

    private void RedrawIfOpen()
    {
        // A hidden panel can skip the redraw, as OnOpen reloads everything.
        if (Root.Visible)
        {
            LoadTabs();
            OnSelectTab(currentSelectedTab);
        }
    }

    private static Engine.Animation.TrackEntry? Play(RookieChestView chest, string name, bool loop)
    {
        // State may still be null after this; the method then returns null, which the callers that
        // wait for the animation handle.
        chest.Animator.Initialize(false);
        return chest.Animator.State?.SetAnimation(0, name, loop);
    }

    private void CheatCoin(int amount)
    {
        if (!UtilityGame.IS_TEST)
        {
            return;
        }
        new RookieCheats(_game).NudgeCoins(amount);
        this.PostEvent(EventID.UpdateRookieProcessPanel);
    }

    private IEnumerator RemainTimeLoop()
    {
        while (true)
        {
            // Draws before the first wait, so the label isn't blank for a second.
            UpdateRemainTime();
            yield return _second;
        }
    }

    private IEnumerator Countdown()
    {
        // Has no exit of its own: UpdateTime or a newer SetTimeCountDown stops it. It waits first,
        // so the starting value stays up for a full second.
        while (true)
        {
            yield return _second;
            UpdateTime();
        }
    }
}
