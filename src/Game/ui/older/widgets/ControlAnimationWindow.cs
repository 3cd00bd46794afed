/*
 * Turns the events of the ControlWindow on the same object into show and hide animations. Awake
 * finds or adds that window and subscribes; Bind supplies the animation, and until then the events
 * do nothing. Since closing a top window calls Open on a hidden one below, that one's show
 * animation plays as well.
 */
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Widgets;

/// <summary>Shows and hides a <see cref="ControlWindow"/> by animation: open and show play the show, close and hide the hide.</summary>
public sealed class ControlAnimationWindow : Behaviour
{
    private readonly Action _open;
    private readonly Action _close;

    public ControlAnimationWindow()
    {
        _open = Open;
        _close = Close;
    }

    public UIAniamtionOnOff? animatin { get; private set; }

    public ControlWindow control { get; private set; } = null!;

    public void Bind(UIAniamtionOnOff animation)
    {
        ArgumentNullException.ThrowIfNull(animation);
        animatin = animation;
    }

    public void Open()
    {
        if (animatin is null)
        {
            return;
        }
        animatin.IsOpen = true;
        // The show plays animOn in reverse, whereas the hide plays animOff forward, so the two
        // flags are not interchangeable.
        animatin.animOn.Play(forward: false);
        animatin.EnableLayer();
    }

    public void Close()
    {
        if (animatin is null)
        {
            return;
        }
        animatin.IsOpen = false;
        animatin.animOff.Play(forward: true);
        animatin.DisableLayer();
    }

    protected override void Awake()
    {
        // Adding the missing window here lets the subscriptions below rely on a non-null control.
        control = GetComponent<ControlWindow>() ?? GameObject.AddComponent<ControlWindow>();
        control.OnOpen += _open;
        control.OnShow += _open;
        control.OnClose += _close;
        control.OnHide += _close;
    }

    protected override void OnDestroy()
    {
        // Control stays null if Awake never ran, and then there is nothing to unsubscribe from.
        if (EngineObject.IsEmpty(control))
        {
            return;
        }
        control.OnOpen -= _open;
        control.OnShow -= _open;
        control.OnClose -= _close;
        control.OnHide -= _close;
    }
}
