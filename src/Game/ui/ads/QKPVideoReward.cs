/*
 * Runs the day's video rewards from opening the panel to the grant and the wait after it. Bind
 * comes first, as the rest reads the game and view it stores. Opening redraws the cells and starts
 * the day countdown; a tap on the watch button asks AdsManager for a video with Reward as
 * callback, and Reward grants, redraws and stores the end of the wait in Prefs. The account's
 * count for the day splits the cells into taken, next and still to come, and two one-second timers
 * drive the countdowns.
 */
using Engine.Reactive;
using Engine.Storage;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Ads;

/// <summary>
/// The day's video rewards: each watched video grants the next cell's item until all are taken; below the first
/// VIP level with instant videos the player waits <see cref="TIME_DELAY"/> seconds between two. It closes itself
/// when the server day ends.
/// </summary>
public sealed class QKPVideoReward : QKBasePanel
{
    private GameManager _game = null!;

    public const int TIME_DELAY = 120;
    public const string TimeRewardVideoKey = "TimeRewardVideo";
    public const string MainMenuLocation = "scene_main_menu";
    public const string RewardSource = MainVideos.Source;
    public const string ConditionKey = "ads_condition";
    public const string DelayKey = "watch_ads_continue";
    public const string DayKey = "bm_refresh_time";

    public static readonly Color EnabledIcon = new(0xC6 / 255f, 0x98 / 255f, 0x0E / 255f, 1f);
    public static readonly Color GreyIcon = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Cells, items and the view's cells share one index: entry i of each belongs to the same
    /// reward.
    /// </summary>
    private readonly List<QKItemView> _cells = [];
    private readonly List<Item> _items = [];
    private QKPVideoRewardView _view = null!;
    /// <summary>
    /// Keeps running while the panel is closed, unlike the day timer; it ends when the button is
    /// enabled, a new wait starts or the panel is destroyed.
    /// </summary>
    private IDisposable? _delayTimer;
    private IDisposable? _dayTimer;
    private bool _warnedUnreadable;

    public int timeEnd { get; private set; }

    public int timeNewDay { get; private set; }

    public int levelVipRemoveAds { get; private set; }

    public string adLocation { get; private set; } = MainMenuLocation;

    public QKPVideoRewardView View => _view;

    /// <summary>The items the cells show, drawn once for this panel.</summary>
    public IReadOnlyList<Item> Items => _items;

    public IReadOnlyList<QKItemView> Cells => _cells;

    /// <summary>
    /// Also the index of the next cell to grant: at 2, cells 0 and 1 are taken and cell 2 is next.
    /// Without an account it reads as 0.
    /// </summary>
    private int Count => _game.dataAccount?.rewardAdsMain?.countVideoMainInDay ?? 0;

    public void Bind(QKPVideoRewardView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        var level = _game.HeroLv?.level ?? 1;
        var rows = ObjectDataManager.Instance?.listDataVideoRewardMain ?? [];
        for (var i = 0; i < view.Cells.Count; i++)
        {
            var cell = new GameObject("Cell" + i.ToString(CultureInfo.InvariantCulture), Transform).AddComponent<QKItemView>();
            cell.Bind(view.Cells[i].Item);
            // The random value is drawn here once and kept, because Reward hands the same list to
            // the grant; drawing again later would make the cell and the reward differ. There must
            // be a row for each cell, which holds as the builder counts the same table.
            var item = rows[i].GetItemRandomValue(level);
            cell.SetItem(item);
            _cells.Add(cell);
            _items.Add(item);
        }
        view.EffectRewardFinal.Visible = true;
        // Takes the first premium row with instant videos, or 0 if there is none. The hint adds
        // one to the id, so id 3 is written as level 4, while the comparisons elsewhere use the
        // bare id.
        levelVipRemoveAds = ObjectDataManager.Instance?.premiumUserDatas.FirstOrDefault(r => r.isInstantRewardVideo)?.id ?? 0;
        view.Suggest.Text = UtilityGame.Format(Localize.GetLocalizedString(ConditionKey), Vip.VipText.Level(levelVipRemoveAds + 1));
        view.WatchAds.Clicked += OnClickWatchAds;
        view.Close.Clicked += Close;
        EnableAdsButton();
    }

    /// <summary>Opens the panel for videos asked from <paramref name="location"/>.</summary>
    public void OpenAds(string location, bool isKeepParent)
    {
        ArgumentNullException.ThrowIfNull(location);
        adLocation = location;
        Open(isKeepParent);
    }

    protected override void OnOpen()
    {
        // The way to skip the wait is told only to a player who has not reached it yet.
        _view.Suggest.Visible = _game.maxLevelPremiumUser < levelVipRemoveAds;
        Refresh();
        InitTimeRemainNewDay();
        CheckRemainTimeDelay();
    }

    protected override void OnClose()
    {
        _dayTimer?.Dispose();
        _dayTimer = null;
    }

    protected override void OnDestroy()
    {
        _dayTimer?.Dispose();
        _delayTimer?.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// Asks each frame whether a video is ready, so the next cell lights up while the panel is
    /// already open.
    /// </summary>
    protected override void Update()
    {
        if (Root.Enabled)
        {
            UpdateAdsButtons();
        }
    }

    public void Refresh()
    {
        SetTimeRemainNewDay();
        RefreshAdsButton();
    }

    public void RefreshAdsButton()
    {
        var count = Count;
        for (var i = 0; i < _view.Cells.Count; i++)
        {
            // Clears the mark on all cells, including the one just taken; UpdateAdsButtons sets it
            // again on the next cell once a video is ready.
            _view.Cells[i].Select.Visible = false;
            _view.Cells[i].Disable.Visible = i < count;
            _view.Cells[i].Item.Root.Enabled = i >= count;
        }
        HideEffect();
    }

    /// <summary>The next cell is marked while a video is ready for it.</summary>
    public void UpdateAdsButtons()
    {
        var count = Count;
        if (count < _view.Cells.Count && AdsManager.HaveAds)
        {
            _view.Cells[count].Select.Visible = true;
            _view.Cells[count].Indicator.Visible = true;
        }
    }

    /// <summary>
    /// Despite the name it also shows: the indicator stays on for the next cell and goes off for
    /// the rest. With all cells taken no index matches, so none is lit.
    /// </summary>
    public void HideEffect()
    {
        var count = Count;
        for (var i = 0; i < _view.Cells.Count; i++)
        {
            _view.Cells[i].Indicator.Visible = i == count;
        }
    }

    /// <summary>
    /// Ends the wait as well as freeing the button, so the delay timer can call it from its own
    /// last tick.
    /// </summary>
    public void EnableAdsButton()
    {
        _view.WatchAds.Enabled = true;
        _view.FxButtonAds.Visible = true;
        _view.IconAds.Color = EnabledIcon;
        _view.DelayAds.Visible = false;
        _delayTimer?.Dispose();
        _delayTimer = null;
    }

    public void DisableAdsButton()
    {
        _view.WatchAds.Enabled = false;
        _view.FxButtonAds.Visible = false;
        _view.IconAds.Color = GreyIcon;
    }

    public void InitTimeRemainNewDay()
    {
        // A reopened panel would otherwise count with two timers and lose two seconds per second.
        _dayTimer?.Dispose();
        _dayTimer = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => TimeRemainNewDay());
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // Whole seconds to the next server midnight: at 23:59:30 this gives 30.
        timeNewDay = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        Refresh();
    }

    public void SetTimeRemainNewDay() =>
        _view.Cooldown.Text = Heroes.ShownText.Of(Localize.GetLocalizedString(DayKey) + " <color=green>" + Clock(timeNewDay) + "</color>");

    /// <summary>
    /// Runs once a second. From 1 the count drops to 0 and the panel closes; the next opening works
    /// the time out afresh.
    /// </summary>
    public void TimeRemainNewDay()
    {
        timeNewDay--;
        if (timeNewDay > 0)
        {
            SetTimeRemainNewDay();
            return;
        }
        timeNewDay = 86400;
        Close();
    }

    /// <summary>Starts the countdown when the stored end of the delay is still ahead.</summary>
    public void CheckRemainTimeDelay()
    {
        var stored = Prefs.GetString(TimeRewardVideoKey);
        if (stored.Length == 0)
        {
            // Nothing stored means no wait, so just the text is hidden and the button keeps its
            // state.
            _view.DelayAds.Visible = false;
            return;
        }
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var end))
        {
            // No delay; the next reward writes a readable one.
            if (!_warnedUnreadable)
            {
                _warnedUnreadable = true;
                Log.Warning("ads", $"The stored '{TimeRewardVideoKey}' does not read as a time: no delay.");
            }
            _view.DelayAds.Visible = false;
            return;
        }
        // The remainder comes from the stored end and the server clock, so time spent with the
        // panel closed counts too. Fractions are cut: 0.9 seconds left gives 0, which is treated
        // as over.
        timeEnd = (int)(end - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds;
        if (timeEnd < 1)
        {
            // The wait is over, but the button comes back only while a cell is left to earn.
            if (Count < _view.Cells.Count)
            {
                EnableAdsButton();
            }
            else
            {
                DisableAdsButton();
            }
            return;
        }
        SetStateDelayAds();
    }

    public void SetStateDelayAds()
    {
        _view.DelayAds.Visible = true;
        DisableAdsButton();
        // Dropping the earlier timer keeps timeEnd falling by one per second when the panel is
        // reopened during a wait.
        _delayTimer?.Dispose();
        _delayTimer = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => DelayWatchAds());
        SetTimeDelayWatchAds();
    }

    public void SetTimeDelayWatchAds() =>
        _view.DelayAds.Text = Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString(DelayKey), "<color=green>" + Clock(timeEnd) + "</color>"));

    /// <summary>
    /// One tick of the wait: 2 becomes 1 and the text changes; 1 becomes 0 and the button is
    /// enabled again.
    /// </summary>
    public void DelayWatchAds()
    {
        timeEnd--;
        SetTimeDelayWatchAds();
        if (timeEnd < 1)
        {
            EnableAdsButton();
        }
    }

    public void OnClickWatchAds()
    {
        // Without a video ready the ads manager says so.
        if (Count >= _view.Cells.Count)
        {
            return;
        }
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, adLocation, Reward);
    }

    private void Reward()
    {
        var manager = _game;
        // Read before the grant so that the popup shows the cell that was next, even after the
        // count has moved on.
        var k = Count;
        // A refused grant stops here: no tracking, no popup and no wait.
        if (!new MainVideos(manager).Grant(_items).Success)
        {
            return;
        }
        var record = manager.dataAccount!.rewardAdsMain;
        var item = _items[k];
        BaseTracking.Instance?.firebase?.EventAdsReward(manager.dataAccount.userTrackingData.numberAds, AdsManager.RewardType, adLocation);
        RefreshAdsButton();
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("reward"), Localize.GetLocalizedString("you_get"), [item]);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, this, null);
        // From the instant-video VIP level on no end time is written, so the next video can be
        // asked for at once.
        if (manager.GetVipLevelUser() < levelVipRemoveAds)
        {
            if (record.countVideoMainInDay < _items.Count)
            {
                // Stores the moment the wait ends, not the seconds left: a reward at 10:00:00
                // writes 10:02:00. The round-trip format matches how CheckRemainTimeDelay parses
                // it, and the call below reads it back to start the countdown.
                Prefs.SetString(TimeRewardVideoKey, UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(TIME_DELAY).ToString("o", CultureInfo.InvariantCulture));
                Prefs.Save();
                CheckRemainTimeDelay();
            }
            else
            {
                // That was the day's last cell, so there is nothing left to wait for.
                DisableAdsButton();
            }
        }
        HideEffect();
    }

    /// <summary>
    /// Negative input shows as zero; 119 gives 00:01:59.
    /// </summary>
    private static string Clock(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
