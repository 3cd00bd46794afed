using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Services.Ads;

namespace Game.Ui.Older.Ads;

/// <summary>
/// The state of a "watch videos" button: hidden until first asked, then shown; with the wait switch on its label counts
/// down the ten seconds since the last video, else it waits until a video is ready. A second press within a second is
/// ignored. Showing the video is left to the button's own click.
/// </summary>
public sealed class RewardAdsMainView
{
    public const string WatchKey = "watch_ads";

    // One wait serves every tick: the countdowns run all the while the menu shows.
    private static readonly WaitForSeconds _second = new(1f);

    private readonly Behaviour _host;
    private readonly GameManager _game;

    /// <summary>The button over <paramref name="game"/>'s last watched video; its countdowns run on <paramref name="host"/>.</summary>
    public RewardAdsMainView(Button button, Label buttonLabel, Behaviour host, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        this.button = button ?? throw new ArgumentNullException(nameof(button));
        this.buttonLabel = buttonLabel ?? throw new ArgumentNullException(nameof(buttonLabel));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        EnableButton(false);
    }

    public Button button { get; }

    public Label buttonLabel { get; }

    /// <summary>Seconds of waiting left, as the label shows them.</summary>
    public int time { get; private set; }

    public bool isStart { get; private set; }

    public bool canClick { get; private set; } = true;

    /// <summary>The device's clock: the wait follows the device, like the video gift's cooldown.</summary>
    public Func<DateTime> Now { get; set; } = DeviceClock.Now;

    public Func<bool> WaitSwitch { get; set; } = static () => ObjectLifetime.FindObjectOfType<RemoteConfigValue>() is { EnableFeatureWaitVideoAds: true };

    public Func<bool> VideoReady { get; set; } = static () => AdsManager.HaveAds;

    public void EnableButton(bool on)
    {
        buttonLabel.Text = Localize.GetLocalizedString(WatchKey);
        button.Visible = on;
        button.Enabled = on;
    }

    public void CountDownTime()
    {
        if (!WaitSwitch())
        {
            if (isStart)
            {
                EnableButton(true);
                return;
            }
            _host.StartRoutine(IECountDownTimeToHaveAds());
            return;
        }
        var now = Now();
        var last = new MainVideos(_game).LastWatched(now);
        var left = UtilityGame.TIME_BETWEEN_VIDEO_MAIN - (long)Math.Floor((now - last).TotalSeconds);
        if (left < 1)
        {
            time = 0;
            EnableButton(true);
            return;
        }
        time = (int)left;
        if (!isStart)
        {
            _host.StartRoutine(IECountDownTime());
        }
    }

    /// <summary>The press guard: false, and nothing else, for a press within a second of the last.</summary>
    public bool WatchNow()
    {
        if (!canClick)
        {
            return false;
        }
        canClick = false;
        _host.StartDelayMethod(1f, () => canClick = true);
        return true;
    }

    public IEnumerator IECountDownTime()
    {
        EnableButton(true);
        isStart = true;
        while (time >= 1)
        {
            time--;
            ShowSecondsLeft();
            yield return _second;
        }
        isStart = false;
        EnableButton(true);
    }

    public IEnumerator IECountDownTimeToHaveAds()
    {
        EnableButton(true);
        isStart = true;
        while (!VideoReady())
        {
            yield return _second;
        }
        isStart = false;
        EnableButton(true);
    }

    // "42s", written in place so that the tick makes no text.
    private void ShowSecondsLeft()
    {
        Span<char> text = stackalloc char[12];
        time.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        text[length++] = 's';
        buttonLabel.SetText(text[..length]);
    }
}
