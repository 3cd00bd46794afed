using Engine.Timing;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Popups;

/// <summary>The waiting overlay's text, and the state its latch keeps: whether it may close, and what runs when it does.</summary>
public sealed class ControlUIWaiting : Behaviour
{
    public const float TurnsPerSecond = 1f;

    public Action? callback;

    public bool canCloseWaiting;

    public Label lbWaiting { get; private set; } = null!;

    public ControlUIWaitingView View { get; private set; } = null!;

    public bool IsShown => View.Root.Visible;

    public void Bind(ControlUIWaitingView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        lbWaiting = view.Text;
    }

    public void SetContent(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        lbWaiting.Text = text;
    }

    public void Show(bool shown) => View.Root.Visible = shown;

    protected override void Update()
    {
        if (View is not { Root.Visible: true })
        {
            return;
        }
        // The brightest dot runs round the ring on real time, so it turns in a pause too.
        var dots = View.Dots;
        var head = Time.UnscaledElapsed * TurnsPerSecond * dots.Count;
        for (var i = 0; i < dots.Count; i++)
        {
            var behind = ((head - i) % dots.Count + dots.Count) % dots.Count;
            dots[i].Alpha = 1f - 0.8f * behind / dots.Count;
        }
    }
}
