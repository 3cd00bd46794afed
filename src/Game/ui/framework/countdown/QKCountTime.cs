using Engine.Scenes;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Countdown;

/// <summary>
/// A countdown label of the newer panels: counts down to an end moment on the server clock, turns red
/// near the end, and raises <see cref="onTick"/> once a second and <see cref="onCompleted"/> once at zero.
/// </summary>
public sealed class QKCountTime : Behaviour
{
    private Label _txtTime = null!;
    private DateTime? _timeEnd;
    private float _lastUpdateTime;
    private string _prefix = "";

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

    public event Action<int>? onTick;

    public event Action? onCompleted;

    public void Bind(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        _txtTime = label;
        label.RichText = true;
    }

    public void InitCustomTime(DateTime timeEnd)
    {
        _txtTime.Visible = true;
        _timeEnd = timeEnd;
        UpdateTimeEnd();
    }

    /// <summary>Counts to 00:00:01 of the next server day, when the black market refreshes.</summary>
    public void OnInitBlackMarket() => InitCustomTime(UtilityGame.CurrentTimeServerNowTimeZoneZero.Date.AddDays(1).AddSeconds(1));

    public void UpdateTimeEnd()
    {
        var left = 0;
        if (_timeEnd is not null)
        {
            _lastUpdateTime = Math.Max(Time.Elapsed, float.Epsilon);
            left = Remaining();
        }
        UpdateTimeText(left);
    }

    public void UpdateTimeText(int seconds)
    {
        var tag = !isOverrideColor ? "" : $"<color={(warningTime >= seconds ? GameTheme.CountdownWarning : GameTheme.CountdownSafe)}>";
        if (CountdownText.Write(seconds, timeFormat, _prefix, isFormatString, tag) is { } text)
        {
            _txtTime.Text = text;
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

    private int Remaining() =>
        (int)Math.Clamp(Math.Floor((_timeEnd!.Value - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds), int.MinValue, int.MaxValue);
}
