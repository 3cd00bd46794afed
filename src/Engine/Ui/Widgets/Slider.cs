/*
 * Press and drag events share one path: the pointer position is turned into a fraction of the
 * track, then into a value between the limits, which is stored and announced. Values set by code
 * are clamped the same way but announce nothing. Drawing and input both take their horizontal
 * range from the same track rectangle, so the handle appears where the pointer put it.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>
/// A horizontal value picker: press or drag along the track. <see cref="Value"/> set by code raises
/// nothing; <see cref="Changed"/> is raised for the player's moves only, so bindings do not echo.
/// </summary>
public sealed class Slider : UiNode, IPointerPressHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public Slider(string name = "Slider")
        : base(name)
    {
        BlocksPointer = true;
        var style = UiTheme.Current.Slider;
        TrackColor = style.TrackColor;
        FillColor = style.FillColor;
        HandleColor = style.HandleColor;
        DisabledTint = style.DisabledTint;
    }

    /// <summary>
    /// Changing a limit clamps the current value again, so set the limits before the value: with
    /// the default 0 to 1, assigning 50 and then raising the maximum to 100 leaves 1.
    /// </summary>
    public float Min { get => _min; set { _min = value; Value = _value; } }
    public float Max { get => _max; set { _max = value; Value = _value; } }
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Clamp(value);
        }
    }

    /// <summary>Where the value sits between <see cref="Min"/> and <see cref="Max"/>, 0 to 1.</summary>
    public float Normalized => MathUtil.InverseLerp(_min, _max, _value);

    public Color TrackColor { get; set; }
    public Color FillColor { get; set; }
    public Color HandleColor { get; set; }

    /// <summary>Tints the fill while the slider is disabled.</summary>
    public Color DisabledTint { get; set; }

    /// <summary>The player moved the slider (the new value).</summary>
    public event Action<float>? Changed;

    private float Clamp(float value)
    {
        // The limits may be given in reverse, and Math.Clamp throws when its lower bound is above
        // its upper one, so they are sorted first.
        var (lo, hi) = _min <= _max ? (_min, _max) : (_max, _min);
        value = Math.Clamp(value, lo, hi);
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private void MoveTo(Vector2 design)
    {
        if (!IsEnabledInTree)
        {
            return;
        }
        var local = WorldTransform.Inverse(design);
        var track = Track();
        // A track without width counts as fraction 0, which avoids a division by zero. With a
        // track from 10 to 190, a local X of 55 gives 0.25, or 25 on a 0 to 100 range.
        var t = track.Width <= 0f ? 0f : Math.Clamp((local.X - track.X) / track.Width, 0f, 1f);
        var value = Clamp(_min + (_max - _min) * t);
        if (value == _value)
        {
            return;
        }
        // Stored before the event, so a handler that reads the value sees the new one.
        _value = value;
        Changed?.Invoke(value);
    }

    /// <summary>
    /// Shortened by the handle's radius at both ends, so the whole handle stays inside the layout
    /// rectangle.
    /// </summary>
    private Rect Track()
    {
        var r = LayoutRect;
        var radius = r.Height * 0.5f;
        return new Rect(r.X + radius, r.Y, MathF.Max(0f, r.Width - 2f * radius), r.Height);
    }

    void IPointerPressHandler.OnPointerDown(PointerEvent e) => MoveTo(e.Position);
    void IPointerPressHandler.OnPointerUp(PointerEvent e, bool cancelled) { }
    void IDragHandler.OnBeginDrag(PointerEvent e) => MoveTo(e.Position);
    void IDragHandler.OnDrag(PointerEvent e) => MoveTo(e.Position);
    void IDragHandler.OnEndDrag(PointerEvent e) { }

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var r = LayoutRect;
        var bar = new Rect(r.X, r.Center.Y - r.Height * 0.18f, r.Width, r.Height * 0.36f);
        painter.RoundedRect(bar, 1f, TrackColor);
        var track = Track();
        var handleX = track.X + track.Width * Normalized;
        var fill = IsEnabledInTree ? FillColor : FillColor * DisabledTint;
        painter.RoundedRect(new Rect(bar.X, bar.Y, handleX - bar.X, bar.Height), 1f, fill);
        var radius = r.Height * 0.5f;
        painter.Ellipse(new Rect(handleX - radius, r.Y, radius * 2f, r.Height), HandleColor);
    }
}
