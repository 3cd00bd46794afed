using Game.App;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy.Offers;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Countdown;

/// <summary>
/// A countdown label of the newer panels: counts down to an end moment on the server clock, turns red
/// near the end, and raises <see cref="onTick"/> once a second and <see cref="onCompleted"/> once at zero.
/// </summary>
public sealed class QKCountTime : Behaviour
{
    private const string WarningTag = "<color=" + GameTheme.CountdownWarning + ">";
    private const string SafeTag = "<color=" + GameTheme.CountdownSafe + ">";

    private readonly CountdownText _text = new();
    private Label _txtTime = null!;
    private DateTime? _timeEnd;
    private float _lastUpdateTime;
    private string _prefix = "";
    private bool _started;
    private GameManager _game = null!;

    public TimeCountFormat timeFormat { get; set; } = TimeCountFormat.HMS;

    public bool isOverrideColor { get; set; } = true;

    public bool isFormatString { get; set; }

    /// <summary>At or below this many seconds left the time is red.</summary>
    public int warningTime { get; set; }

    /// <summary>Text before the time, or the format itself; may be a key.</summary>
    public string prefix
    {
        get => _prefix;
        set => _prefix = value.Length == 0 ? value : QKPPopup.Resolve(value);
    }

    public Label txtTime => _txtTime;

    public bool IsRunning => _lastUpdateTime > 0f;

    public const string EndsInKey = "ends_in";
    public const string RaidKey = "mode_raid_chances_time";
    public const string PackageShopKey = "bm_refresh_time";

    /// <summary>The label's start-up action, run when it starts and each time it is switched on again.</summary>
    public Action<QKCountTime>? onInit { get; set; }

    /// <summary>The purchase the label follows: a boost or auto-play bought starts its countdown again.</summary>
    public EventID registeredEvent { get; private set; } = EventID.None;

    public event Action<int>? onTick;

    public event Action? onCompleted;

    /// <summary>Takes the label it writes and the game whose records and offers it counts to.</summary>
    public void Bind(Label label, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(game);
        _txtTime = label;
        _game = game;
        label.RichText = true;
    }

    /// <summary>Follows <see cref="EventID.BuyBoostSuccess"/> or <see cref="EventID.BuyAutoSuccess"/>; other events change nothing.</summary>
    public void RegisterEvent(EventID id)
    {
        registeredEvent = id;
        Action<Component?, object?>? restart = id switch
        {
            EventID.BuyBoostSuccess => (_, _) => InitBoostTime(),
            EventID.BuyAutoSuccess => (_, _) => InitAutoTime(),
            _ => null,
        };
        if (restart is not null)
        {
            Own(EventDispatcher.Instance.RegisterListener(id, restart));
        }
    }

    public void InitCustomTime(DateTime timeEnd)
    {
        _txtTime.Visible = true;
        _timeEnd = timeEnd;
        UpdateTimeEnd();
    }

    /// <summary>To the end of the event's window; with no window there is no end to show, so the time hides.</summary>
    public void InitTimeLimitedEvent(TimeEvent? stored) => InitOrHideText(CountdownEnds.LimitedEvent(stored));

    public void InitTimeGoldenWeek()
    {
        if (_prefix.Length == 0)
        {
            // The tile over the plate already names the week: the plate holds only its end, the time whole on its own line.
            _prefix = Localize.GetLocalizedString(EndsInKey) + ":\n";
        }
        // A week that is over has nothing left to count: the time hides at once rather than after a tick at zero.
        var end = CountdownEnds.GoldenWeek(_game);
        InitOrHideText(end > UtilityGame.CurrentTimeServerNowTimeZoneZero ? end : null);
    }

    /// <summary>To the next server midnight, when the raid chances come back.</summary>
    public void InitTimeRaid()
    {
        _prefix = Localize.GetLocalizedString(RaidKey) + " ";
        InitCustomTime(UtilityGame.NextDay());
    }

    public void OnInitBlackMarket() => InitCustomTime(CountdownEnds.BlackMarket());

    /// <summary>To the package shop's weekly refresh, days first; a shop whose first row never resets switches the label off.</summary>
    public void OnInitTimePackageShop()
    {
        if (CountdownEnds.PackageShop() is not { } end)
        {
            SwitchOff();
            return;
        }
        timeFormat = TimeCountFormat.DDHHMMSS;
        _prefix = Localize.GetLocalizedString(PackageShopKey) + ": ";
        InitCustomTime(end);
    }

    /// <summary>To the end of the stacked boost; without one the time hides.</summary>
    public void InitBoostTime() => InitOrHideText(CountdownEnds.Boost(_game));

    public void InitAutoTime()
    {
        GameObject.SetActive(true);
        InitOrHideText(CountdownEnds.AutoPlay(_game));
    }

    /// <summary>The offer row the label follows; without one it follows the row of its kind that ends soonest.</summary>
    public PackageConditionData? _selectedExchange { get; set; }

    /// <summary>The exchange the label follows in a timed pack with a countdown per exchange.</summary>
    public Exchange? selectedExchange { get; set; }

    /// <summary>
    /// To the end of an offer row's timer (the chosen row, else the kind's soonest-ending one); no row switches the label off,
    /// an unstarted timer leaves it as it is, and a row without a positive duration shows no time.
    /// </summary>
    public void InitTimePack(int category)
    {
        if (PackRow(category) is not { } row)
        {
            SwitchOff();
            return;
        }
        var start = row.StartTime(_game);
        if (PackageConditionData.IsUnset(start))
        {
            return;
        }
        warningTime = 0;
        GameObject.SetActive(true);
        var counts = row.duration > 0;
        _timeEnd = counts ? row.EndOf(start).DateTime : null;
        _txtTime.Visible = counts;
    }

    /// <summary>To the end of a timed pack, or of its chosen or soonest exchange when each has its own; a closed pack changes nothing.</summary>
    public void InitTimePack(string packId)
    {
        ArgumentNullException.ThrowIfNull(packId);
        if (ObjectDataManager.Instance?.remoteData?.GetPack(packId) is not { } pack || !pack.CanOpen(_game, false))
        {
            return;
        }
        string key;
        int seconds;
        int warning;
        if (pack.HaveMultipleDuration)
        {
            if ((selectedExchange ?? pack.GetMostExpireValidPackExchange(_game)) is not { } exchange)
            {
                return;
            }
            (key, seconds, warning) = (pack.GetExchangePackId(exchange.id), exchange.duration, exchange.durationWarning);
        }
        else
        {
            (key, seconds, warning) = (pack.id, pack.duration, pack.durationWarning);
        }
        var start = QKPackData.StartOf(_game, key);
        if (PackageConditionData.IsUnset(start))
        {
            return;
        }
        _timeEnd = start.DateTime.AddSeconds(seconds);
        warningTime = warning;
        GameObject.SetActive(true);
        _txtTime.Visible = true;
    }

    /// <summary>At the end of a row's countdown: a row that can still open starts again, an endless one shows no time.</summary>
    public void CompleteTimePack(int category)
    {
        if (PackRow(category) is not { } row)
        {
            SwitchOff();
            return;
        }
        if (row.CanOpen(_game))
        {
            onInit?.Invoke(this);
            UpdateTimeEnd();
        }
        else if (row.duration < 0)
        {
            _txtTime.Visible = false;
        }
    }

    public void CompleteTimePack(string packId)
    {
        ArgumentNullException.ThrowIfNull(packId);
        if (ObjectDataManager.Instance?.remoteData?.GetPack(packId) is { } pack && pack.CanOpen(_game, false))
        {
            onInit?.Invoke(this);
            UpdateTimeEnd();
            return;
        }
        SwitchOff();
    }

    public void CompleteBoost() => PostEvent(EventID.CompleteBoost);

    public void AutoSystemExpire() => PostEvent(EventID.AutoSystemExpire);

    public void PostEvent(EventID id) => EventDispatcher.Instance.PostEvent(id, this);

    public void UpdateTimeEnd()
    {
        var left = 0;
        if (_timeEnd is null)
        {
            // Nothing to count to: the label stops ticking.
            _lastUpdateTime = 0f;
        }
        else
        {
            _lastUpdateTime = Math.Max(Time.Elapsed, float.Epsilon);
            left = Remaining();
        }
        UpdateTimeText(left);
    }

    public void UpdateTimeText(int seconds)
    {
        var tag = !isOverrideColor ? "" : warningTime >= seconds ? WarningTag : SafeTag;
        _text.Show(_txtTime, seconds, timeFormat, _prefix, isFormatString, tag);
    }

    protected override void Start() => RunInit();

    protected override void OnEnable()
    {
        if (_started)
        {
            RunInit();
        }
    }

    protected override void Update()
    {
        // Once a second, not every frame: the text changes only then.
        if (_lastUpdateTime <= 0f || Time.Elapsed - _lastUpdateTime < 1f)
        {
            return;
        }
        _lastUpdateTime += 1f;
        var left = Remaining();
        UpdateTimeText(left);
        onTick?.Invoke(left);
        if (left <= 0)
        {
            _lastUpdateTime = 0f;
            _txtTime.Visible = false;
            onCompleted?.Invoke();
        }
    }

    private void RunInit()
    {
        _started = true;
        if (onInit is { } init)
        {
            init(this);
            UpdateTimeEnd();
        }
    }

    private void InitOrHideText(DateTime? end)
    {
        if (end is { } at)
        {
            InitCustomTime(at);
            return;
        }
        _txtTime.Visible = false;
    }

    private PackageConditionData? PackRow(int category) =>
        _selectedExchange ?? ObjectDataManager.Instance?.PackageCondition?.GetMostExpireValidPackExchange(_game, (PackageType)category);

    private void SwitchOff()
    {
        _txtTime.Visible = false;
        _lastUpdateTime = 0f;
        GameObject.SetActive(false);
    }

    private int Remaining() =>
        (int)Math.Clamp(Math.Floor((_timeEnd!.Value - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds), int.MinValue, int.MaxValue);
}
