using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>
/// Lays out the tutorial overlay over the whole screen: a clear area that takes every touch (the tutorial presses
/// the framed control itself, so nothing underneath is pressed twice), a bright frame that takes the touch on the
/// framed control the same way, the touch region, a text box and a skip button, each where it keeps clear of the frame and of what the screen shows.
/// </summary>
public static class QKPTutorialBuilder
{
    public const string RootName = nameof(QKPTutorial);
    public const float FrameEdge = 5f;
    public const string SkipKey = "tut_skip";

    private static readonly Color _shade = new(0f, 0f, 0f, 0.25f);
    private static readonly Color _edge = new(1f, 0.85f, 0.2f, 1f);
    private static readonly Color _box = new(0.08f, 0.1f, 0.18f, 0.92f);
    private static readonly Vector2 _boxSize = new(760f, 150f);

    /// <summary>The text box grows with its text up to this; a longer text takes smaller letters.</summary>
    public static readonly Vector2 BoxMax = new(760f, 190f);

    public static readonly Vector2 BoxMin = new(180f, 64f);

    /// <summary>Room round the text inside its box.</summary>
    public static readonly Vector2 BoxPadding = new(24f, 12f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPTutorial Create(UiNode layer, Transform parent)
    {
        var view = Build(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPTutorial>();
        panel.Bind(view);
        var keyed = new List<LocalizedText>();
        LocalizedLabels.Keyed(view.Skip.Label!, SkipKey, keyed);
        LocalizedLabels.Bind(panel.Transform, keyed);
        return panel;
    }

    public static QKPTutorialView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var tap = root.AddButton("TapArea", "", Anchor.Stretch);
        tap.Color = _shade;
        tap.PressedTint = Color.White;
        // What Enter presses where nothing is framed; the frame, drawn over it, wins where something is.
        tap.IsDefault = true;
        var frame = root.Add(new Button("Frame") { Color = Color.Clear, PressedTint = Color.White, IsDefault = true });
        frame.SetAnchor(Anchor.TopLeft);
        frame.SizeDelta = new Vector2(100f);
        frame.Visible = false;
        Edge(frame, "Top", Anchor.StretchTop, new Vector2(0f, FrameEdge));
        Edge(frame, "Bottom", Anchor.StretchBottom, new Vector2(0f, FrameEdge));
        Edge(frame, "Left", Anchor.StretchLeft, new Vector2(FrameEdge, 0f));
        Edge(frame, "Right", Anchor.StretchRight, new Vector2(FrameEdge, 0f));
        var touch = root.AddNode("TouchRegion", Anchor.TopLeft, new Vector2(100f));
        touch.BlocksPointer = false;
        touch.Visible = false;
        var box = root.AddPanel("TextBox", Anchor.Bottom, _boxSize, new Vector2(0f, -150f), _box);
        box.BlocksPointer = false;
        box.Visible = false;
        var text = box.AddLabel("Text", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        text.RichText = true;
        text.Wrap = true;
        text.BestFit = true;
        text.MinFontSize = 16f;
        text.SetInsets(BoxPadding.X, BoxPadding.Y, BoxPadding.X, BoxPadding.Y);
        // Never drawn: it measures the step's whole text, so the box fits it before the typing has begun.
        var measure = box.AddLabel("Measure", "", 30f, Anchor.TopLeft, size: new Vector2(BoxMax.X - (2f * BoxPadding.X), 40f));
        measure.RichText = true;
        measure.Visible = false;
        var skip = root.AddButton("Skip", SkipKey, Anchor.Top, new Vector2(160f, 56f), new Vector2(0f, 16f));
        return new QKPTutorialView(root, tap, frame, touch, box, text, skip) { Measure = measure };
    }

    private static void Edge(UiNode frame, string name, Anchor anchor, Vector2 size)
    {
        var edge = frame.AddImage(name, anchor, size, color: _edge);
        edge.BlocksPointer = false;
    }
}
