using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>
/// A clipped window onto a larger <see cref="Content"/>: drag with inertia, elastic or hard ends,
/// mouse wheel, and scrolling to an item. <see cref="Offset"/> is how far the content is scrolled
/// (0 at the top-left end, <see cref="MaxOffset"/> at the other).
/// </summary>
public class ScrollView : UiNode, IDragHandler, IPointerPressHandler, IWheelHandler, IUiTicker
{
    private Vector2 _offset;
    private Vector2 _velocity;
    private Vector2 _dragStartOffset;
    private Vector2 _dragStartPointer;
    private Vector2 _previousOffset;
    private Vector2 _lastContentSize = new(-1f);
    private bool _dragging;

    public ScrollView(string name = "ScrollView", bool vertical = true, bool horizontal = false)
        : base(name)
    {
        BlocksPointer = true;
        ClipChildren = true;
        Vertical = vertical;
        Horizontal = horizontal;
        Content = Add(new ScrollContent(this));
        Content.Pivot = Vector2.Zero;
        Content.AnchorMin = Vector2.Zero;
        Content.AnchorMax = new Vector2(horizontal ? 0f : 1f, vertical ? 0f : 1f);
        Content.SizeDelta = new Vector2(horizontal ? 100f : 0f, vertical ? 100f : 0f);
    }

    public UiNode Content { get; }

    public bool Vertical { get; }
    public bool Horizontal { get; }

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Seconds an elastic end takes to spring back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    public Vector2 Offset => _offset;

    public Vector2 Velocity => _velocity;

    public bool IsDragging => _dragging;

    /// <summary>Raised whenever the offset changes, by the player or by code.</summary>
    public event Action<Vector2>? OffsetChanged;

    public Vector2 ViewSize => LayoutRect.Size;

    /// <summary>
    /// The content's size, or the size its layout group asks for when that is more: rows laid out past a content
    /// box that was never grown still scroll into view.
    /// </summary>
    public Vector2 ContentSize => Content.Layout is { } layout ? Vector2.Max(Content.LayoutRect.Size, layout.PreferredSize()) : Content.LayoutRect.Size;

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, ContentSize - ViewSize);

    /// <summary>Scroll position as 0 (start) to 1 (end) on each axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0f ? _offset.X / max.X : 0f, max.Y > 0f ? _offset.Y / max.Y : 0f);
        }
        set => SetOffset(value * MaxOffset);
    }

    /// <summary>Jumps to an offset, held inside the ends (unless the movement has none); stops any glide.</summary>
    public void SetOffset(Vector2 offset)
    {
        _velocity = Vector2.Zero;
        ApplyOffset(Bounded(offset));
    }

    private Vector2 Bounded(Vector2 offset) =>
        Movement == ScrollMovement.Unrestricted ? offset : Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    /// <summary>Scrolls the least distance that shows <paramref name="rect"/> (in content units from its top-left).</summary>
    public void ScrollToRect(Rect rect)
    {
        var view = ViewSize;
        var target = _offset;
        if (Vertical)
        {
            if (rect.Y < target.Y)
            {
                target.Y = rect.Y;
            }
            else if (rect.YMax > target.Y + view.Y)
            {
                target.Y = rect.YMax - view.Y;
            }
        }
        if (Horizontal)
        {
            if (rect.X < target.X)
            {
                target.X = rect.X;
            }
            else if (rect.XMax > target.X + view.X)
            {
                target.X = rect.XMax - view.X;
            }
        }
        SetOffset(target);
    }

    /// <summary>Shows a node that lies inside the content (after layout placed it).</summary>
    public void ScrollToItem(UiNode item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!item.IsDescendantOf(Content))
        {
            throw new ArgumentException($"{item.Name} is not inside {Name}.", nameof(item));
        }
        var r = item.LayoutRect;
        var origin = Content.LayoutRect.Min;
        ScrollToRect(new Rect(r.X - origin.X, r.Y - origin.Y, r.Width, r.Height));
    }

    /// <summary>Scrolls the least distance that shows <paramref name="item"/>, at any depth inside the content.</summary>
    public void Reveal(UiNode item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var view = WorldRect;
        var r = item.WorldRect;
        var shift = new Vector2(Shift(r.X, r.XMax, view.X, view.XMax), Shift(r.Y, r.YMax, view.Y, view.YMax));
        if (shift != Vector2.Zero)
        {
            SetOffset(_offset + shift / WorldTransform.Scale);
        }
    }

    private static float Shift(float min, float max, float viewMin, float viewMax) =>
        min < viewMin ? min - viewMin : max > viewMax ? Math.Min(max - viewMax, min - viewMin) : 0f;

    /// <summary>One key's step along <paramref name="direction"/>; false when the list is already at that end or does not scroll that way.</summary>
    public bool ScrollByKey(Vector2 direction)
    {
        var before = _offset;
        SetOffset(_offset + new Vector2(Horizontal ? direction.X : 0f, Vertical ? direction.Y : 0f) * WheelStep);
        return _offset != before;
    }

    private void ApplyOffset(Vector2 offset)
    {
        if (!Horizontal)
        {
            offset.X = 0f;
        }
        if (!Vertical)
        {
            offset.Y = 0f;
        }
        if (offset == _offset)
        {
            return;
        }
        _offset = offset;
        Content.AnchoredPosition = -offset;
        OnOffsetChanged();
        OffsetChanged?.Invoke(offset);
    }

    protected virtual void OnOffsetChanged() { }

    internal void ContentPlaced()
    {
        var size = ContentSize;
        if (size == _lastContentSize)
        {
            return;
        }
        _lastContentSize = size;
        KeepInBounds();
    }

    protected internal override void OnLayout() => KeepInBounds();

    private void KeepInBounds()
    {
        if (_dragging || Movement == ScrollMovement.Unrestricted)
        {
            return;
        }
        var clamped = Vector2.Clamp(_offset, Vector2.Zero, MaxOffset);
        if (clamped == _offset)
        {
            return;
        }
        if (Movement == ScrollMovement.Clamped)
        {
            ApplyOffset(clamped);
        }
        else
        {
            StartTicking();
        }
    }

    void IPointerPressHandler.OnPointerDown(PointerEvent e) => _velocity = Vector2.Zero;

    void IPointerPressHandler.OnPointerUp(PointerEvent e, bool cancelled) { }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartOffset = _offset;
        _dragStartPointer = e.PressPosition;
        _previousOffset = _offset;
        StartTicking();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var moved = (e.Position - _dragStartPointer) / WorldTransform.Scale;
        var raw = _dragStartOffset - moved;
        var max = MaxOffset;
        var offset = Movement switch
        {
            ScrollMovement.Clamped => Vector2.Clamp(raw, Vector2.Zero, max),
            ScrollMovement.Elastic => new Vector2(Rubber(raw.X, max.X, ViewSize.X), Rubber(raw.Y, max.Y, ViewSize.Y)),
            _ => raw,
        };
        ApplyOffset(offset);
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        _dragging = false;
        if (!Inertia)
        {
            _velocity = Vector2.Zero;
        }
        StartTicking();
    }

    void IWheelHandler.OnWheel(float delta)
    {
        _velocity = Vector2.Zero;
        var step = new Vector2(Vertical ? 0f : delta * WheelStep, Vertical ? delta * WheelStep : 0f);
        ApplyOffset(Bounded(_offset - step));
    }

    /// <summary>Past an end, the content follows the finger less and less (a rubber band).</summary>
    private static float Rubber(float raw, float max, float view)
    {
        var over = raw < 0f ? raw : raw > max ? raw - max : 0f;
        if (over == 0f || view <= 0f)
        {
            return raw;
        }
        var band = (1f - 1f / (MathF.Abs(over) * 0.55f / view + 1f)) * view * MathF.Sign(over);
        return (raw < 0f ? 0f : max) + band;
    }

    private void StartTicking() => UiSystem.Current?.Schedule(this);

    bool IUiTicker.Tick(float unscaledDelta)
    {
        var dt = MathF.Max(unscaledDelta, 1e-5f);
        if (_dragging)
        {
            var frameVelocity = (_offset - _previousOffset) / dt;
            _velocity = Vector2.Lerp(_velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            _previousOffset = _offset;
            return true;
        }
        var max = MaxOffset;
        var offset = _offset;
        var moving = false;
        for (var axis = 0; axis < 2; axis++)
        {
            var position = axis == 0 ? offset.X : offset.Y;
            var velocity = axis == 0 ? _velocity.X : _velocity.Y;
            var limit = axis == 0 ? max.X : max.Y;
            var bound = Math.Clamp(position, 0f, limit);
            if (Movement == ScrollMovement.Elastic && position != bound)
            {
                position = SmoothDamp(position, bound, ref velocity, Elasticity, dt);
                if (MathF.Abs(position - bound) < 0.5f)
                {
                    position = bound;
                    velocity = 0f;
                }
                else
                {
                    moving = true;
                }
            }
            else if (velocity != 0f)
            {
                velocity *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(velocity) < 1f)
                {
                    velocity = 0f;
                }
                position += velocity * dt;
                if (Movement == ScrollMovement.Clamped && position != Math.Clamp(position, 0f, limit))
                {
                    position = Math.Clamp(position, 0f, limit);
                    velocity = 0f;
                }
                moving |= velocity != 0f || (Movement == ScrollMovement.Elastic && position != Math.Clamp(position, 0f, limit));
            }
            if (axis == 0)
            {
                offset.X = position;
                _velocity.X = velocity;
            }
            else
            {
                offset.Y = position;
                _velocity.Y = velocity;
            }
        }
        ApplyOffset(offset);
        return moving;
    }

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
