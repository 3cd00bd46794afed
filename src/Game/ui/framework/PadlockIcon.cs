using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>The small padlock a locked row or card wears, drawn from shapes: the shackle ring over the body.</summary>
public static class PadlockIcon
{
    private static readonly Color _metal = new(0.8f, 0.8f, 0.85f, 1f);

    /// <summary>A padlock <paramref name="height"/> design pixels tall, hidden until its owner shows it.</summary>
    public static UiNode Add(UiNode parent, string name, Anchor anchor, Vector2 position, float height = 30f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var icon = parent.AddNode(name, anchor, size: new Vector2(height * 0.8f, height), position: position);
        var shackle = icon.AddImage("Shackle", Anchor.Top, size: new Vector2(height * 0.53f), color: _metal);
        shackle.Shape = SpriteShape.Ellipse;
        shackle.Fill = FillMethod.Radial;
        shackle.FillAmount = 1f;
        shackle.RingInner = 0.6f;
        shackle.BlocksPointer = false;
        var body = icon.AddImage("Body", Anchor.Bottom, size: new Vector2(height * 0.73f, height * 0.53f), color: _metal);
        body.Shape = SpriteShape.RoundedRect;
        body.BlocksPointer = false;
        icon.BlocksPointer = false;
        icon.Visible = false;
        return icon;
    }
}
