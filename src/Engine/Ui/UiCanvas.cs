using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A canvas: a tree of nodes drawn over the world, fitted to the screen, or, with <see cref="WorldSpace"/>,
/// placed in the world centred on its object (name plates, floating texts). Canvases draw in
/// <see cref="SortOrder"/> (higher on top); inside one, tree order decides (later children on top). It dies with its object.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    private int _sortOrder;
    private float _match = 1f;
    private Vector2 _reference = new(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight);
    private Vector2 _window;
    private bool _layoutChanged = true;
    private bool _fillWindow = true;
    private CanvasScaleMode _scaleMode;
    private bool _worldSpace;
    private float _worldUnitsPerPixel = 0.01f;
    private UiTransform _placed;

    public UiCanvas()
    {
        Root = new UiNode("Canvas") { OwnerCanvas = this };
        Root.SetAnchor(Anchor.Stretch);
        Root.SizeDelta = Vector2.Zero;
    }

    public UiNode Root { get; }

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (value != _sortOrder)
            {
                _sortOrder = value;
                System?.MarkOrderChanged();
            }
        }
    }

    public CanvasScaleMode ScaleMode
    {
        get => _scaleMode;
        set { _scaleMode = value; _layoutChanged = true; }
    }

    /// <summary>With <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 keeps the reference width, 1 the height, values between blend.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set { _match = Math.Clamp(value, 0f, 1f); _layoutChanged = true; }
    }

    public Vector2 ReferenceResolution
    {
        get => _reference;
        set { _reference = value; _layoutChanged = true; }
    }

    /// <summary>
    /// True (the default): the canvas covers the whole window, so edge-anchored nodes sit on the window's
    /// edges, in the bars beside the design area. False: the canvas is the design area, letter-boxed like the world.
    /// </summary>
    public bool FillWindow
    {
        get => _fillWindow;
        set { _fillWindow = value; _layoutChanged = true; }
    }

    /// <summary>
    /// True: the canvas is <see cref="ReferenceResolution"/> canvas units in the world, centred on its
    /// object and drawn through the main camera with the world (cut to the design area like it).
    /// </summary>
    public bool WorldSpace
    {
        get => _worldSpace;
        set { _worldSpace = value; _layoutChanged = true; }
    }

    /// <summary>With <see cref="WorldSpace"/>: world units per canvas unit.</summary>
    public float WorldUnitsPerPixel
    {
        get => _worldUnitsPerPixel;
        set { _worldUnitsPerPixel = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)); _layoutChanged = true; }
    }

    /// <summary>The canvas in its own units: the reference size grown on one side by the window's aspect.</summary>
    public Vector2 CanvasSize { get; private set; } = new(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight);

    public UiTransform CanvasToDesign { get; private set; } = UiTransform.Identity;

    internal long Sequence;

    internal UiSystem? System { get; private set; }

    public static UiCanvas Create(string name, int sortOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public UiNode? Find(string path) => Root.Find(path);

    public T? Find<T>(string path) where T : UiNode => Root.Find<T>(path);

    internal void MarkLayoutChanged() => _layoutChanged = true;

    internal void NodeRemoved(UiNode node) => System?.NodeRemoved(node);

    /// <summary>Places what changed since the last call (nothing at all on a still screen).</summary>
    public void UpdateLayout(Vector2 window)
    {
        var force = false;
        if (window != _window)
        {
            _window = window;
            force = true;
        }
        if (_worldSpace)
        {
            // The camera or the object may move any frame: place the canvas again when they did.
            var placed = WorldPlacement();
            force |= placed != _placed;
            _placed = placed;
        }
        if (!force && !_layoutChanged)
        {
            return;
        }
        if (_worldSpace)
        {
            CanvasSize = _reference;
            CanvasToDesign = _placed;
            _layoutChanged = false;
            UiLayoutPass.Run(Root, new Rect(0f, 0f, CanvasSize.X, CanvasSize.Y), CanvasToDesign, force: true);
            return;
        }
        var fitted = _fillWindow ? window : new Vector2(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight);
        CanvasSize = CanvasScaler.CanvasSize(fitted, _reference, _scaleMode, _match);
        CanvasToDesign = CanvasScaler.CanvasToDesign(fitted, _reference, _scaleMode, _match);
        _layoutChanged = false;
        UiLayoutPass.Run(Root, new Rect(0f, 0f, CanvasSize.X, CanvasSize.Y), CanvasToDesign, force);
    }

    private UiTransform WorldPlacement()
    {
        var camera = Camera2D.Main;
        if (camera is null)
        {
            return UiTransform.Identity;
        }
        var p = Transform.Position;
        var scale = _worldUnitsPerPixel * camera.PixelsPerUnit;
        var centre = camera.WorldToScreen(new Vector2(p.X, p.Y));
        return new UiTransform(new Vector2(scale), centre - _reference * 0.5f * scale);
    }

    internal void Draw(DrawList list, UiPainter painter)
    {
        painter.Begin(list);
        DrawNode(Root, painter, 1f, new Rect(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2));
    }

    private static void DrawNode(UiNode node, UiPainter painter, float parentAlpha, Rect clip)
    {
        if (!node.Visible)
        {
            return;
        }
        var alpha = parentAlpha * node.Alpha;
        if (alpha <= 0f)
        {
            return;
        }
        var world = node.WorldRect;
        // Leaves wholly outside the clip cost nothing; parents may have children beyond their own box.
        if (node.ChildCount == 0 && !world.Overlaps(clip) && world.Width > 0f)
        {
            return;
        }
        painter.Alpha = alpha;
        painter.Transform = node.WorldTransform;
        try
        {
            node.Draw(painter);
        }
        catch (Exception e)
        {
            // One broken widget must not leave the frame's clips unbalanced or hide the rest of the screen.
            Log.Exception("ui", e, node.Path);
        }
        if (node.ChildCount == 0)
        {
            return;
        }
        if (node.ClipChildren)
        {
            clip = clip.Intersect(world);
            painter.PushClip(world);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            DrawNode(node.GetChild(i), painter, alpha, clip);
        }
        if (node.ClipChildren)
        {
            painter.PopClip();
        }
    }

    /// <summary>The top-most node under a design-pixel point that stops the pointer, or null.</summary>
    public UiNode? HitTest(Vector2 point) => HitNode(Root, point);

    private static UiNode? HitNode(UiNode node, Vector2 point)
    {
        if (!node.Visible || node.Alpha <= 0f)
        {
            return null;
        }
        var inside = node.WorldRect.Contains(point);
        if (!node.Enabled)
        {
            // A switched-off button that answers a press still stops it, whole, to say why it is off.
            return node is Widgets.Button { AnswersWhenOff: true } && node.BlocksPointer && inside && (node.HitFilter?.Invoke(point) ?? true) ? node : null;
        }
        if (node.ClipChildren && !inside)
        {
            return null;
        }
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitNode(node.GetChild(i), point);
            if (hit is not null)
            {
                return hit;
            }
        }
        return node.BlocksPointer && inside && (node.HitFilter?.Invoke(point) ?? true) ? node : null;
    }

    /// <summary>Appends the visible, enabled back-key handlers in drawing order (the last is on top).</summary>
    internal void CollectEscapeHandlers(List<IEscapeHandler> into) => CollectEscape(Root, into);

    private static void CollectEscape(UiNode node, List<IEscapeHandler> into)
    {
        if (!node.Visible || !node.Enabled || node.Alpha <= 0f)
        {
            return;
        }
        if (node is IEscapeHandler handler)
        {
            into.Add(handler);
        }
        else if (node.EscapeHandler is { } attached)
        {
            into.Add(attached);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            CollectEscape(node.GetChild(i), into);
        }
    }

    protected override void OnEnable()
    {
        System = GameHost.Require().GetSystem<UiSystem>();
        System.Register(this);
        _window = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        System?.Unregister(this);
        System = null;
    }
}
