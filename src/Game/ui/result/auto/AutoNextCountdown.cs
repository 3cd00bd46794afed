using Engine.Reactive;
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Campaign;
using Game.Stage;

namespace Game.Ui.Result.Auto;

/// <summary>
/// The bar that counts an auto run down to its next stage: 5 at once, one less each real second (the battle
/// has paused game time), and the stage starts on the tick after 0. Nothing is spent before then.
/// </summary>
public sealed class AutoNextCountdown(UiNode bar, Label text)
{
    public const int Seconds = 5;
    public const string NextKey = "wait_time_auto";
    public const string RepeatKey = "wait_time_repeat";

    private IDisposable? _clock;

    public int totalSeconds { get; private set; }

    public int mapId { get; private set; }

    public int stageId { get; private set; }

    public TypeLevelMap difficulty { get; private set; }

    public string keyText { get; private set; } = "";

    public string countDownText { get; private set; } = "";

    public bool IsRunning => _clock is not null;

    /// <summary>Starts counting towards the target, replacing any running count.</summary>
    public void Start(AutoNextTarget target, bool nextMap)
    {
        Stop();
        (difficulty, mapId, stageId) = target.Stage;
        totalSeconds = Seconds;
        keyText = nextMap ? NextKey : RepeatKey;
        Show();
        bar.Visible = true;
        _clock = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => Tick(target));
    }


    public void Stop()
    {
        _clock?.Dispose();
        _clock = null;
        bar.Visible = false;
    }

    private void Tick(AutoNextTarget target)
    {
        if (totalSeconds > 0)
        {
            totalSeconds--;
            Show();
            return;
        }
        Stop();
        var start = StageStart.Current;
        start.Campaign ??= MapLevelManager.Instance;
        // The battle behind the panel paused the game; the loading on the way to the stage runs in game time.
        var paused = Time.TimeScale;
        Time.TimeScale = 1f;
        // The start counts what it spent towards the run; a refused start spends nothing.
        if (!start.StartStage(target.Stage))
        {
            Time.TimeScale = paused;
        }
    }

    private void Show()
    {
        var seconds = "<color=#00FF00>" + totalSeconds.ToString(CultureInfo.InvariantCulture) + "</color>";
        countDownText = UtilityGame.Format(Localize.GetLocalizedString(keyText), seconds);
        text.RichText = true;
        text.Text = countDownText;
    }
}
