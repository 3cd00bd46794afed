using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.Arena;

/// <summary>
/// A countdown label that hides itself when its time is up. It ticks on the game's clock, so it stops while the game
/// is paused, and keeps its old text until the first tick.
/// </summary>
public sealed class QKSimpleCountTime : Behaviour
{
    private static readonly WaitForSeconds _second = new(1f);

    private RoutineHandle? _counting;
    private Action? _onEndCount;

    public Label textTime { get; private set; } = null!;

    public int timeRemain { get; private set; }

    public TimeCountFormat format { get; private set; }

    public string timeString { get; private set; } = "";

    /// <summary>Puts a countdown on <paramref name="label"/>; the label is hidden until it is started.</summary>
    public static QKSimpleCountTime Attach(GameObject owner, Label label)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(label);
        var clock = owner.AddComponent<QKSimpleCountTime>();
        clock.textTime = label;
        label.Visible = false;
        return clock;
    }

    public void Init(int time, TimeCountFormat format, Action? onEndCount)
    {
        textTime.Visible = true;
        _onEndCount = () =>
        {
            onEndCount?.Invoke();
            StopCounting();
            textTime.Visible = false;
        };
        timeRemain = time;
        this.format = format;
        StopCounting();
        _counting = StartRoutine(Count());
    }

    public void UpdateTimeText() => timeString = CountdownText.Clock(timeRemain = Math.Max(0, timeRemain), format, timeString);

    public void UpdateTimeEnd()
    {
        timeRemain--;
        UpdateTimeText();
        textTime.Text = timeString;
        if (timeRemain <= 0)
        {
            var end = _onEndCount;
            _onEndCount = null;
            StopCounting();
            end?.Invoke();
        }
    }

    private IEnumerator Count()
    {
        while (true)
        {
            yield return _second;
            UpdateTimeEnd();
        }
    }

    private void StopCounting()
    {
        StopRoutine(_counting);
        _counting = null;
    }
}
