/*
 * Shows the daily reward rows as cells and runs the claim of today's row. Bind must come first,
 * since LoadData uses the game, scroll view, button and cell factory it stores. LoadData reads the
 * player's progress, and GenerateItems turns it into cell looks and picks the claimable row into
 * itemResource. A click on the button goes through CheckinOnClick to the server's time and on to
 * OnTime, which loads again, claims itemResource and loads once more. The cells are kept in row
 * order and reused by later loads.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Framework.Timers;
using Game.Ui.MainMenu;

namespace Game.Ui.Bonus;

/// <summary>
/// The bonus panel's daily reward tab: one cell per design row, the rows before today's received, today's claimable
/// until claimed, then the next day counting down to the server's midnight. Claiming asks the server's time first.
/// </summary>
public sealed class QKPDailyReward : Behaviour, IBonusContent
{
    private GameManager _game = null!;

    private readonly List<QKItemDailyReward> _cells = [];
    private Func<UiNode, Transform, QKItemDailyReward> _itemRewardPref = null!;
    /// <summary>
    /// Stays null until a countdown is needed while there is no main menu controller to carry it.
    /// </summary>
    private CountToTimeController? _ownTimers;

    public UiNode ContentRoot { get; private set; } = null!;

    public Button buttonCheckin { get; private set; } = null!;

    public ScrollView m_ScrollItem { get; private set; } = null!;

    public IReadOnlyList<QKItemDailyReward> Cells => _cells;

    public List<ItemDaily> listItemsDaily { get; } = [];

    /// <summary>
    /// Set by the first LoadData, so the design rows are added to the list once and later loads
    /// just redraw the cells.
    /// </summary>
    public bool isLoadData { get; private set; }

    public int numberDayCollected { get; private set; }

    public bool isCurrDayCollected { get; private set; }

    /// <summary>
    /// The row a claim would pay now; null when today's is already collected or today's index lies
    /// past the last row.
    /// </summary>
    public ItemDaily? itemResource { get; private set; }

    /// <summary>
    /// Call it once: each call adds another CheckinOnClick handler to the button it is given.
    /// </summary>
    public void Bind(UiNode root, ScrollView scroll, Button checkin, Func<UiNode, Transform, QKItemDailyReward> cellTemplate, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(scroll);
        ArgumentNullException.ThrowIfNull(checkin);
        ContentRoot = root;
        m_ScrollItem = scroll;
        buttonCheckin = checkin;
        _itemRewardPref = cellTemplate ?? throw new ArgumentNullException(nameof(cellTemplate));
        checkin.Clicked += CheckinOnClick;
    }

    public void Init() => LoadData();

    public void LoadItem() => LoadData();

    public void GetDataItem()
    {
    }

    public void SetDataView()
    {
    }

    public void LoadData()
    {
        var game = _game;
        // Without a profile the count of collected days is taken as 0.
        var collected = game.dataPlayerCreated?.dayCollectR ?? 0;
        isCurrDayCollected = game.IsCollectedDailyReward();
        // Today's index depends on both values, because the collected count alone does not tell
        // whether today's claim is already in it.
        numberDayCollected = DailyRewardDays.TodayIndex(collected, isCurrDayCollected);
        if (!isLoadData)
        {
            isLoadData = true;
            listItemsDaily.AddRange(ObjectDataManager.Instance?.itemdailyData?.listItemDaily ?? []);
            if (listItemsDaily.Count == 0)
            {
                return;
            }
            GenerateItems(refresh: false);
        }
        else
        {
            GenerateItems(refresh: true);
        }
        buttonCheckin.Enabled = !isCurrDayCollected;
    }

    public void CheckinOnClick()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        // Off until the answer comes, so a second click cannot start a second claim meanwhile;
        // OnTime turns it on again.
        buttonCheckin.Enabled = false;
        if (ServerManager.Instance is not { } server)
        {
            // With no server manager the click ends like a failed request: the button comes back
            // and the popup asks for a connection.
            OnTime(false);
            return;
        }
        server.GetTimeFromServer(OnTime);
    }

    private void OnTime(bool ok)
    {
        // The answer can arrive after the tab is destroyed, when its button and cells must not be
        // touched.
        if (IsDestroyed)
        {
            return;
        }
        // Turned on before the result is looked at, so a failed request can be tried again; after
        // a good one LoadData sets it by whether today is collected.
        buttonCheckin.Enabled = true;
        if (!ok)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("internet_required"), new ButtonData(Localize.GetLocalizedString("confirm"), null));
            return;
        }
        // The time just fetched may have moved the day on: decide on it, not on what the tab last showed.
        LoadData();
        if (isCurrDayCollected || itemResource is not { } row)
        {
            return;
        }
        new DailyGiftClaim(_game).Claim([new Item(row.reward.type, row.reward.id, row.reward.value * Save.DataCreatePlayer.RatioDailyGift)]);
        // Reads the profile again after the claim, so the cells, the button and itemResource
        // follow what it now holds.
        LoadData();
    }

    private void GenerateItems(bool refresh)
    {
        // Cleared first, so a row picked by an earlier load cannot be claimed again once today's
        // is collected.
        itemResource = null;
        for (var i = 0; i < listItemsDaily.Count; i++)
        {
            // A cell is made just for a row that has none yet, which keeps the cell index equal to
            // the row index.
            if (i >= _cells.Count)
            {
                _cells.Add(_itemRewardPref(m_ScrollItem.Content, Transform));
            }
            var cell = _cells[i];
            cell.Root.Visible = true;
            var look = DailyRewardDays.Look(i, numberDayCollected, isCurrDayCollected, refresh);
            cell.InitData(i, listItemsDaily[i], look.Received, look.Claimable);
            // With today's index at 2 and today not collected, the third row becomes the claimable
            // one; once today is collected no row matches.
            if (i == numberDayCollected && !isCurrDayCollected)
            {
                itemResource = listItemsDaily[i];
            }
            if (look.Countdown)
            {
                RegisterCountdown(cell);
            }
        }
        FitContent(m_ScrollItem);
    }

    /// <summary>Makes a scroll view's content as tall as its grid of cells, so every line can be scrolled to.</summary>
    public static void FitContent(ScrollView scroll)
    {
        // The width is kept and the height comes from the layout's preferred size; content without
        // a layout is left as it is.
        ArgumentNullException.ThrowIfNull(scroll);
        if (scroll.Content.Layout is { } layout)
        {
            scroll.Content.SizeDelta = new System.Numerics.Vector2(scroll.Content.SizeDelta.X, layout.PreferredSize().Y);
        }
    }

    private void RegisterCountdown(QKItemDailyReward cell)
    {
        var timers = QKMainMenuManager.Control?.controlsTimes ?? OwnTimers();
        // The end is a moment on the server's clock, now plus the seconds left in the day,
        // matching the Server_GMT_0 type the countdown is registered with.
        var end = UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(DailyRewardDays.SecondsToNextDay());
        timers.RegisterOrAddCallBack(KeyCountTime.TimeResetDailyReward, new CountTimeData(TypeCountTime.Server_GMT_0, end, cell.CountDownTimeReset), isCallInit: true);
    }

    // Away from the home screen (a scene of its own) the tab keeps its own one-second timers.
    private CountToTimeController OwnTimers()
    {
        if (_ownTimers is null)
        {
            _ownTimers = GameObject.AddComponent<CountToTimeController>();
            _ownTimers.Init();
        }
        return _ownTimers;
    }
}
