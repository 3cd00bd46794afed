using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Runs the canvases: places what changed, routes the pointer and keys, ticks moving widgets and
/// draws every canvas after the world, in sort order.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly List<IUiTicker> _tickers = [];
    private readonly List<IEscapeHandler> _escapeHandlers = [];
    private readonly UiPainter _painter = new();
    private readonly PointerRouter _pointer;
    private UiTheme _theme = UiTheme.Default;
    private bool _orderChanged;
    private long _sequence;

    public UiSystem()
    {
        _pointer = new PointerRouter(this);
        Navigator = new KeyNavigator(this);
    }

    /// <summary>The running host's UI system (added on first use), or null without a host.</summary>
    public static UiSystem? Current => GameHost.Current?.GetSystem<UiSystem>();

    public static UiSystem Require() => GameHost.Require().GetSystem<UiSystem>();

    public IReadOnlyList<UiCanvas> Canvases => _canvases;

    /// <summary>Draws item, currency and hero icons from a kind and an id.</summary>
    public IconPainter Icons { get; } = new();

    /// <summary>Moves and presses a drawn focus by the keys.</summary>
    public KeyNavigator Navigator { get; }

    /// <summary>The node holding the keyboard focus (an input field), or null.</summary>
    public UiNode? Focused { get; private set; }

    /// <summary>
    /// The look of widgets made from now on; set once where the game starts. Widgets made earlier
    /// keep the look they were made with.
    /// </summary>
    public UiTheme Theme
    {
        get => _theme;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _theme = value;
        }
    }

    /// <summary>How far (design pixels) a held pointer moves before it drags instead of clicking.</summary>
    public float DragThreshold { get; set; } = 8f;

    internal void Register(UiCanvas canvas)
    {
        canvas.Sequence = _sequence++;
        _canvases.Add(canvas);
        _orderChanged = true;
    }

    internal void Unregister(UiCanvas canvas)
    {
        _canvases.Remove(canvas);
        if (Focused is not null && Focused.Canvas == canvas)
        {
            SetFocus(null);
        }
        _pointer.Forget(canvas.Root);
        Navigator.Forget(canvas.Root);
    }

    internal void MarkOrderChanged() => _orderChanged = true;

    internal void NodeRemoved(UiNode node)
    {
        if (Focused is not null && (ReferenceEquals(Focused, node) || Focused.IsDescendantOf(node)))
        {
            SetFocus(null);
        }
        _pointer.Forget(node);
        Navigator.Forget(node);
    }

    /// <summary>Ticks <paramref name="ticker"/> every frame until it returns false. Scheduling twice ticks once.</summary>
    public void Schedule(IUiTicker ticker)
    {
        ArgumentNullException.ThrowIfNull(ticker);
        if (!_tickers.Contains(ticker))
        {
            _tickers.Add(ticker);
        }
    }

    public void SetFocus(UiNode? node)
    {
        if (ReferenceEquals(node, Focused))
        {
            return;
        }
        var old = Focused as IKeyboardHandler;
        Focused = node is IKeyboardHandler ? node : null;
        old?.OnBlur();
        (Focused as IKeyboardHandler)?.OnFocus();
    }

    /// <summary>A node by its path of names below a canvas root ("Panel/Row/Button"), in the first canvas that has it.</summary>
    public UiNode? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var canvas in _canvases)
        {
            var found = canvas.Find(path);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The top-most node that stops the pointer at a design-pixel point, over all canvases.</summary>
    /// <summary>True while the pointer that went down on <paramref name="node"/> (or on a node inside it) is held.</summary>
    public bool IsPressed(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return _pointer.Pressed is { } pressed && (ReferenceEquals(pressed, node) || pressed.IsDescendantOf(node));
    }

    public UiNode? HitTest(Vector2 point)
    {
        SortIfNeeded();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var hit = _canvases[i].HitTest(point);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    public void Update()
    {
        LayoutAll();
        var input = GameHost.Require().InputState;
        _pointer.Route(input);
        RouteKeys(input);
        RunTickers();
    }

    public void LateUpdate() => LayoutAll();

    /// <summary>World canvases of a negative sort order: a backdrop the world's renderers stand in front of.</summary>
    internal void RenderBehindWorld(DrawList drawList)
    {
        LayoutAll();
        foreach (var canvas in _canvases)
        {
            if (canvas.WorldSpace && canvas.SortOrder < 0)
            {
                canvas.Draw(drawList, _painter);
            }
        }
    }

    public void Render(DrawList drawList)
    {
        LayoutAll();
        // World canvases belong to the world picture (those below 0 were drawn behind it); the screen's may reach
        // past the design area into the bars.
        foreach (var canvas in _canvases)
        {
            if (canvas.WorldSpace && canvas.SortOrder >= 0)
            {
                canvas.Draw(drawList, _painter);
            }
        }
        var overlayMarked = false;
        foreach (var canvas in _canvases)
        {
            if (canvas.WorldSpace)
            {
                continue;
            }
            if (!overlayMarked)
            {
                drawList.Add(new DrawCommand { Kind = DrawKind.Overlay });
                overlayMarked = true;
            }
            canvas.Draw(drawList, _painter);
        }
        if (overlayMarked)
        {
            _painter.Begin(drawList);
            Navigator.Draw(_painter);
        }
    }

    public void Shutdown()
    {
        _canvases.Clear();
        _tickers.Clear();
    }

    /// <summary>Places every canvas's changed nodes now (done by the frame on its own).</summary>
    public void LayoutAll()
    {
        SortIfNeeded();
        var window = GameHost.Current?.Platform.WindowSize ?? new Vector2(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight);
        for (var i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].UpdateLayout(window);
        }
    }

    private void SortIfNeeded()
    {
        if (!_orderChanged)
        {
            return;
        }
        _orderChanged = false;
        _canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));
    }

    private void RouteKeys(InputState input)
    {
        // Read before the field takes its keys: an Enter that sends a field and closes it presses nothing else.
        var typing = Focused is IKeyboardHandler;
        if (Focused is IKeyboardHandler keyboard)
        {
            if (input.TextEntered.Length > 0)
            {
                keyboard.OnText(input.TextEntered);
            }
            var shift = input.IsDown(Key.LeftShift) || input.IsDown(Key.RightShift);
            foreach (var key in _editKeys)
            {
                if (input.WentDown(key) && Focused is not null)
                {
                    keyboard.OnKey(key, shift);
                }
            }
        }
        Navigator.Route(input, typing);
        if (input.WentDown(Key.Escape))
        {
            SendEscape();
        }
    }

    private static readonly Key[] _editKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Enter];

    /// <summary>Gives the back key to the top-most handler that takes it; true when one did.</summary>
    public bool SendEscape()
    {
        SortIfNeeded();
        _escapeHandlers.Clear();
        foreach (var canvas in _canvases)
        {
            canvas.CollectEscapeHandlers(_escapeHandlers);
        }
        for (var i = _escapeHandlers.Count - 1; i >= 0; i--)
        {
            try
            {
                if (_escapeHandlers[i].OnEscape())
                {
                    return true;
                }
            }
            catch (Exception e)
            {
                Log.Exception("ui", e, "escape");
                return true;
            }
        }
        return false;
    }

    private void RunTickers()
    {
        if (_tickers.Count == 0)
        {
            return;
        }
        var delta = GameHost.Require().Time.UnscaledDeltaTime;
        for (var i = 0; i < _tickers.Count; i++)
        {
            var ticker = _tickers[i];
            bool keep;
            try
            {
                keep = ticker.Tick(delta) && (ticker is not UiNode node || node.Canvas is not null);
            }
            catch (Exception e)
            {
                Log.Exception("ui", e, ticker.ToString());
                keep = false;
            }
            if (!keep)
            {
                _tickers.RemoveAt(i--);
            }
        }
    }
}
