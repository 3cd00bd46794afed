using Engine.Reactive;
using Game.App;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.AutoShop;

/// <summary>
/// A shop of bought time: three offer cards, the time left counting down each real second, and the countdown to the
/// server's midnight when the day's limits reset. Each opening reads the cards and both clocks afresh.
/// </summary>
public abstract class TimeShopPanel : QKBasePanel
{
    public const int DaySeconds = 86400;

    private readonly List<TimeOfferCard> _cards = [];
    private TimeShopView _view = null!;
    private IDisposable? _countTimeStack;
    private IDisposable? _timeRemainReset;

    public TimeShopView View => _view;

    /// <summary>The game whose bought time the shop shows and sells.</summary>
    protected GameManager Game { get; private set; } = null!;

    public IReadOnlyList<TimeOfferCard> Cards => _cards;

    /// <summary>Seconds of bought time left, as shown.</summary>
    public float timeEnd { get; private set; }

    /// <summary>Seconds left until the day's limits reset.</summary>
    public int timeNewDay { get; private set; }

    public bool IsCountingTimeStack => _countTimeStack is not null;

    protected abstract IBoughtTime? Record { get; }

    /// <summary>The label while no time is left.</summary>
    protected abstract string NoTimeText { get; }

    protected abstract string TimeLeftText(double seconds);

    /// <summary>The bought time was found run out: the record's money mark no longer holds.</summary>
    protected abstract void TimeRanOut();

    protected virtual void ShowMultiplier(bool visible) => _view.IconMultiply.Visible = false;

    public void Bind(TimeShopView view, IEnumerable<TimeOfferCard> cards, GameManager game)
    {
        Game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        ArgumentNullException.ThrowIfNull(cards);
        BindRoot(view.Root);
        _cards.AddRange(cards);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.Help.Clicked += Help;
    }

    protected abstract void Help();

    protected override void OnOpen()
    {
        foreach (var card in _cards)
        {
            card.Initialized(this);
        }
        SetRemainTimeStack();
        InitTimeRemainNewDay();
    }

    protected override void OnDestroy()
    {
        StopTimeStack();
        StopReset();
        base.OnDestroy();
    }

    /// <summary>Refreshes the time bought and restarts its ticker; the cards call it after each purchase.</summary>
    public void SetRemainTimeStack()
    {
        var record = Record;
        if (record is null || record.TimeStack.Length == 0)
        {
            NoTime(runOut: false);
            return;
        }
        timeEnd = (float)record.GetSecondsRemain(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        if (timeEnd <= 0f)
        {
            NoTime(runOut: true);
            return;
        }
        ShowTime();
        ShowMultiplier(true);
        StopTimeStack();
        _countTimeStack = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => CountTimeStack());
    }

    public void CountTimeStack()
    {
        timeEnd -= 1f;
        if (timeEnd > 0f)
        {
            ShowTime();
            return;
        }
        NoTime(runOut: true);
    }

    public void InitTimeRemainNewDay()
    {
        StopReset();
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        timeNewDay = (int)(now.Date.AddDays(1) - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds;
        SetTimeRemainNewDay();
        _timeRemainReset = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => TimeRemainNewDay());
    }

    public void TimeRemainNewDay()
    {
        timeNewDay--;
        if (timeNewDay > 0)
        {
            SetTimeRemainNewDay();
            return;
        }
        timeNewDay = DaySeconds;
    }

    protected void StopReset()
    {
        _timeRemainReset?.Dispose();
        _timeRemainReset = null;
    }

    private void SetTimeRemainNewDay() =>
        _view.TextTimeResetChance.Text = UtilityGame.Format(Localize.GetLocalizedString("rent_shop_limit_reset"), BoughtTimeTexts.Green + BoughtTimeTexts.Clock(timeNewDay) + "</color>");

    private void ShowTime() => _view.TextTimeStack.Text = TimeLeftText(timeEnd);

    private void NoTime(bool runOut)
    {
        StopTimeStack();
        if (runOut)
        {
            TimeRanOut();
        }
        ShowMultiplier(false);
        _view.TextTimeStack.Text = NoTimeText;
    }

    private void StopTimeStack()
    {
        _countTimeStack?.Dispose();
        _countTimeStack = null;
    }
}
