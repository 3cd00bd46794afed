/*
 * Builds the waiting overlay, hidden, and returns its root, dots and text as a view.
 * ControlUIWaiting takes that view in Bind, fills the text in SetContent and toggles the root in
 * Show. While the root is visible, its Update fades the dots by their index.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Popups;

/// <summary>Lays out the waiting overlay over everything: the screen dimmed, a ring of dots and the text under it.</summary>
public static class ControlUIWaitingBuilder
{
    public const string RootName = "Waiting";
    public const int DotCount = 8;

    public static ControlUIWaitingView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddModalBlocker();
        var box = root.AddPanel("Box", Anchor.Center, size: new Vector2(420f, 200f));
        var spinner = box.AddNode("Spinner", Anchor.Top, size: new Vector2(64f), position: new Vector2(0f, 30f));
        var dots = new Image[DotCount];
        for (var i = 0; i < DotCount; i++)
        {
            // Positive y points down, so dot 0 sits at the top (0, -24) and dot 2, at a quarter
            // turn, on the right (24, 0).
            var angle = i * MathF.Tau / DotCount;
            var dot = spinner.AddImage("Dot" + i, Anchor.Center, size: new Vector2(12f), position: new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 24f,
                color: Color.White);
            dot.Shape = SpriteShape.Ellipse;
            // The index must follow the ring, since Update moves the brightness from one index to
            // the next.
            dots[i] = dot;
        }
        var text = box.AddLabel("Text", "", 28f, Anchor.Bottom, size: new Vector2(380f, 60f), position: new Vector2(0f, -24f), alignment: Alignment.Center);
        text.BestFit = true;
        text.MinFontSize = 16f;
        root.Visible = false;
        return new ControlUIWaitingView(root, dots, text);
    }
}
