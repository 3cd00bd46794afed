using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// An icon flying from one spot to another, slowing, shrinking towards a third of its size and fading as it
/// nears. It never stops by itself: it keeps easing towards its target while enabled.
/// </summary>
public sealed class ButtonMoveUnlock : Behaviour
{
    private static readonly Vector3 _endScale = new(0.3f);

    /// <summary>How long a flown icon is kept before it goes.</summary>
    public const float FlightSeconds = 2f;

    private UiNode? _icon;

    public UiNode? start { get; set; }

    public UiNode? target { get; set; }

    public float speed { get; set; } = 60f;

    /// <summary>The squared distance from start to target, taken when the flight starts.</summary>
    public float distanceSqr { get; private set; }

    /// <summary>Where the icon is, in screen space.</summary>
    public Vector2 Position { get; private set; }

    public Vector3 LocalScale { get; private set; } = Vector3.One;

    public float Alpha { get; private set; } = 1f;

    /// <summary>A copy of <paramref name="from"/>'s look flying onto <paramref name="to"/>, on <paramref name="layer"/>.</summary>
    public static ButtonMoveUnlock Fly(UiNode layer, UiNode from, UiNode to, string glyph)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var icon = layer.AddImage("FlyingUnlock", Anchor.TopLeft, size: from.SizeDelta, color: from is Image image ? image.Color : Color.White);
        icon.IgnoreLayout = true;
        icon.BlocksPointer = false;
        icon.Pivot = new Vector2(0.5f);
        icon.AddLabel("Glyph", glyph, 26f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.15f, 0.1f, 0.05f);
        var mover = new GameObject(nameof(ButtonMoveUnlock)).AddComponent<ButtonMoveUnlock>();
        mover.start = from;
        mover.target = to;
        mover.Bind(icon);
        // By then it has faded out at the target.
        ObjectLifetime.Destroy(mover.GameObject, FlightSeconds);
        return mover;
    }

    /// <summary>Places the icon on <see cref="start"/> and measures the way.</summary>
    public void Bind(UiNode icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        _icon = icon;
        Begin(start?.WorldPivot ?? Vector2.Zero, target?.WorldPivot ?? Vector2.Zero);
    }

    /// <summary>The flight's start: the icon on <paramref name="from"/>, full size and opaque.</summary>
    public void Begin(Vector2 from, Vector2 to)
    {
        Position = from;
        LocalScale = Vector3.One;
        Alpha = 1f;
        distanceSqr = Vector2.DistanceSquared(from, to);
        Apply();
    }

    /// <summary>One frame of <paramref name="dt"/> seconds towards <paramref name="to"/>.</summary>
    public void Step(Vector2 to, float dt)
    {
        var remaining = Vector2.DistanceSquared(to, Position);
        Position += (to - Position) * Clamp01(speed * 0.05f * dt);
        // Start and target on one spot: there is no way to go, so it is already at its end.
        if (distanceSqr <= 0f)
        {
            LocalScale = _endScale;
            Alpha = 0f;
            Apply();
            return;
        }
        var ratio = remaining * 5f / distanceSqr;
        LocalScale += (_endScale - LocalScale) * Clamp01(speed * 0.01f * dt / ratio);
        Alpha += (0f - Alpha) * Clamp01(speed * 0.01f * dt / (ratio + 0.1f));
        Apply();
    }

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }
        Step(target.WorldPivot, Engine.Timing.Time.DeltaTime);
    }

    protected override void OnDestroy() => _icon?.RemoveFromParent();

    private static float Clamp01(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);

    private void Apply()
    {
        if (_icon?.Parent is not { } parent)
        {
            return;
        }
        var local = parent.WorldTransform.Inverse(Position) - parent.LayoutRect.Min;
        _icon.AnchoredPosition = local;
        _icon.Scale = new Vector2(LocalScale.X, LocalScale.Y);
        _icon.Alpha = Alpha;
    }
}
