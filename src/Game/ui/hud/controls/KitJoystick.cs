using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.InputButtons;

namespace Game.Ui.Hud.Controls;

/// <summary>
/// The kit's joystick: the pointer that went down on its pad steers by how far right or left of the pad's centre
/// it is, a full tilt at <see cref="Reach"/> pixels, and the knob follows it.
/// </summary>
public sealed class KitJoystick : Image, IPointerPressHandler, IDragHandler
{
    // A tilt past this counts as a move to that side.
    private const float MoveTilt = 0.2f;

    private readonly InputGameController _controls;

    public KitJoystick(InputGameController controls, string name)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(controls);
        _controls = controls;
    }

    /// <summary>Design pixels from the centre to a full tilt.</summary>
    public float Reach { get; set; } = 70f;

    /// <summary>Heard on each steer tilted to the left; the placed tutorials finish a step on it.</summary>
    public event Action? MovedLeft;

    public event Action? MovedRight;

    /// <summary>Drawn over the pad and moved with the pointer.</summary>
    public Image? Knob { get; set; }

    public void OnPointerDown(PointerEvent e) => Steer(e.Position);

    public void OnPointerUp(PointerEvent e, bool cancelled) => Let();

    public void OnBeginDrag(PointerEvent e) => Steer(e.Position);

    public void OnDrag(PointerEvent e) => Steer(e.Position);

    public void OnEndDrag(PointerEvent e) => Let();

    private void Steer(Vector2 pointer)
    {
        var rect = WorldRect;
        var offset = pointer - rect.Center;
        // World rects are in design pixels scaled by the canvas; undo the scale so the reach stays in design pixels.
        var scale = rect.Size.X > 0f && Size.X > 0f ? rect.Size.X / Size.X : 1f;
        var tilt = offset / (Reach * scale);
        if (tilt.LengthSquared() > 1f)
        {
            tilt = Vector2.Normalize(tilt);
        }
        _controls.SetJoystick(tilt.X, touched: true);
        if (tilt.X <= -MoveTilt)
        {
            MovedLeft?.Invoke();
        }
        else if (tilt.X >= MoveTilt)
        {
            MovedRight?.Invoke();
        }
        if (Knob is not null)
        {
            Knob.AnchoredPosition = tilt * Reach;
        }
    }

    private void Let()
    {
        _controls.SetJoystick(0f, touched: false);
        if (Knob is not null)
        {
            Knob.AnchoredPosition = Vector2.Zero;
        }
    }
}
