using Engine.Rendering;
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Helpers;

namespace Game.Effects;

/// <summary>
/// A frame-time label in the top-right corner, sized by the screen's height in pixels: its box starts
/// a fifth of the height from the right edge and is a fiftieth of the height tall.
/// </summary>
public sealed class ShowFPS : Behaviour
{
    public const string Template = "{0:0.0} ms ({1:0.} fps)";
    public static readonly Color TextColor = new(0f, 0f, 0.5f, 1f);

    public float deltaTime;
    private Label _label = null!;
    private UiCanvas _canvas = null!;

    public Label Label => _label;

    /// <summary>The label's box and font size in window pixels, for a window of <paramref name="w"/> by <paramref name="h"/>.</summary>
    public static (int X, int Y, int Width, int Height, int FontSize) LabelRect(int w, int h) =>
        (w - 20 * h / 100, 0, w, 2 * h / 100, 2 * h / 100);

    protected override void Awake()
    {
        _canvas = GameObject.AddComponent<UiCanvas>();
        _canvas.SortOrder = 1000;
        _label = _canvas.Root.AddLabel("FPS", "", anchor: Anchor.TopLeft);
        _label.Alignment = Alignment.TopLeft;
        _label.Color = TextColor;
    }

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;

    protected override void LateUpdate()
    {
        var (x, y, width, height, fontSize) = LabelRect(ScreenShape.Width, ScreenShape.Height);
        // Window pixels to design pixels to this canvas's units.
        var letterbox = Letterbox.Fit(ScreenShape.Size);
        var toCanvas = _canvas.CanvasToDesign;
        var min = toCanvas.Inverse(letterbox.ToDesign(new Vector2(x, y)));
        var max = toCanvas.Inverse(letterbox.ToDesign(new Vector2(x + width, y + height)));
        _label.AnchoredPosition = min;
        _label.SizeDelta = max - min;
        _label.FontSize = fontSize / letterbox.Scale / toCanvas.Scale.Y;
        _label.Text = UtilityGame.Format(Template, deltaTime * 1000f, 1f / deltaTime);
    }
}
