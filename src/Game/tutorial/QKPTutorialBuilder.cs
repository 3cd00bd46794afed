using System.Numerics;
using Engine.Mathematics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>
/// Lays out the tutorial overlay over the whole screen: a clear area that takes every touch (the tutorial presses
/// the framed control itself, so nothing underneath is pressed twice), a bright frame, the touch region, a text
/// box low in the middle (aside or higher when the framed control lies under it) and a skip button high in the
/// middle, clear of the corners where the screens keep their buttons.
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

    /// <summary>Where the text box and the skip button rest, and where each goes when the framed control lies under it.</summary>
    public static readonly Vector2 BoxLow = new(0f, -150f);
    public static readonly Vector2 BoxHigh = new(0f, -350f);
    public static readonly Vector2 SkipLow = new(0f, 150f);
    public static readonly Vector2 SkipHigh = new(0f, 16f);

    /// <summary>The room the text box leaves beside a framed control when it slides aside.</summary>
    public const float AsideGap = 24f;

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
        var frame = root.AddNode("Frame", Anchor.TopLeft, new Vector2(100f));
        frame.BlocksPointer = false;
        frame.Visible = false;
        Edge(frame, "Top", Anchor.StretchTop, new Vector2(0f, FrameEdge));
        Edge(frame, "Bottom", Anchor.StretchBottom, new Vector2(0f, FrameEdge));
        Edge(frame, "Left", Anchor.StretchLeft, new Vector2(FrameEdge, 0f));
        Edge(frame, "Right", Anchor.StretchRight, new Vector2(FrameEdge, 0f));
        var touch = root.AddNode("TouchRegion", Anchor.TopLeft, new Vector2(100f));
        touch.BlocksPointer = false;
        touch.Visible = false;
        var box = root.AddPanel("TextBox", Anchor.Bottom, _boxSize, BoxLow, _box);
        box.BlocksPointer = false;
        box.Visible = false;
        var text = box.AddLabel("Text", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        text.RichText = true;
        text.BestFit = true;
        text.MinFontSize = 16f;
        text.SetInsets(24f, 12f, 24f, 12f);
        var skip = root.AddButton("Skip", SkipKey, Anchor.Top, new Vector2(160f, 56f), SkipLow);
        return new QKPTutorialView(root, tap, frame, touch, box, text, skip);
    }

    private static void Edge(UiNode frame, string name, Anchor anchor, Vector2 size)
    {
        var edge = frame.AddImage(name, anchor, size, color: _edge);
        edge.BlocksPointer = false;
    }
}
