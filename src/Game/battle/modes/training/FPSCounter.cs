/*
 * Builds a hidden label once, then adds up each frame's rate and counts frames until the interval
 * runs out, when it prints their mean and starts again.
 */
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Battle.Modes.Training;

/// <summary>The developer's frame-rate readout in a corner, averaged over half a second; shown only in test mode.</summary>
public sealed class FPSCounter : Behaviour
{
    public const int CanvasSortOrder = 210;

    public float updateInterval = 0.5f;
    public float accum;
    public float frames;
    public float timeleft;
    public Label text = null!;

    /// <summary>A hidden counter on a canvas of its own under <paramref name="parent"/>.</summary>
    public static FPSCounter Create(Transform parent)
    {
        var go = new GameObject(nameof(FPSCounter), parent);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        var counter = go.AddComponent<FPSCounter>();
        counter.text = canvas.Root.AddLabel("Text", "", 20f, Anchor.TopLeft, new Vector2(180f, 30f), new Vector2(8f, 4f), Alignment.Left);
        counter.text.BlocksPointer = false;
        counter.timeleft = counter.updateInterval;
        go.SetActive(false);
        return counter;
    }

    public void TurnOnFPS(bool shown) => GameObject.SetActive(shown);

    protected override void Update()
    {
        var delta = Time.UnscaledDeltaTime;
        // A frame with no elapsed time would divide by zero below, so it is left out of the sum
        // and the count.
        if (delta <= 0f)
        {
            return;
        }
        timeleft -= delta;
        // Game speed scales the rate: at time scale 2 a 0.02 s frame adds 100, and at time scale 0
        // it adds nothing but still counts.
        accum += Time.TimeScale / delta;
        frames += 1f;
        if (timeleft <= 0f)
        {
            text.Text = "FPS: " + (accum / frames).ToString("f2", CultureInfo.InvariantCulture);
            // Time overshot past zero is dropped, not carried into the next interval.
            timeleft = updateInterval;
            accum = 0f;
            frames = 0f;
        }
    }
}
