using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>
/// Lays out the tutorial overlay over the whole screen: a clear area that takes every touch (the tutorial presses
/// the framed control itself, so nothing underneath is pressed twice), a bright frame that takes the touch on the
/// framed control the same way, the touch region, a text box and a skip button, each at the first of its places that keeps clear of the frame and of what the screen shows.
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

    /// <summary>Where the text box may rest, the first preferred: low in the middle, then aside, higher, at the top.</summary>
    public static readonly Vector2[] BoxPlaces =
    [
        new(0f, -150f), new(-240f, -150f), new(240f, -150f),
        new(0f, -350f), new(-240f, -350f), new(240f, -350f),
        new(0f, -540f), new(-240f, -540f), new(240f, -540f),
    ];

    /// <summary>Where the skip button may rest, the first preferred: high in the middle, then the top, the bottom and the sides.</summary>
    public static readonly Vector2[] SkipPlaces =
    [
        new(0f, 150f), new(0f, 16f), new(-300f, 16f), new(300f, 16f),
        new(0f, 648f), new(-540f, 648f), new(540f, 648f), new(-540f, 330f), new(540f, 330f),
    ];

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
        var box = root.AddPanel("TextBox", Anchor.Bottom, _boxSize, BoxPlaces[0], _box);
        box.BlocksPointer = false;
        box.Visible = false;
        var text = box.AddLabel("Text", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        text.RichText = true;
        text.BestFit = true;
        text.MinFontSize = 16f;
        text.SetInsets(24f, 12f, 24f, 12f);
        var skip = root.AddButton("Skip", SkipKey, Anchor.Top, new Vector2(160f, 56f), SkipPlaces[0]);
        return new QKPTutorialView(root, tap, frame, touch, box, text, skip);
    }

    private static void Edge(UiNode frame, string name, Anchor anchor, Vector2 size)
    {
        var edge = frame.AddImage(name, anchor, size, color: _edge);
        edge.BlocksPointer = false;
    }
}
