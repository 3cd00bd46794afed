using Engine.Ui;

namespace Game.Ui.Lobby;

/// <summary>A padlock drawn from shapes: a half-ring shackle over a rounded body with a keyhole, filling its box.</summary>
public sealed class LockShape : UiNode
{
    public LockShape(string name = "Lock")
        : base(name)
    {
        BlocksPointer = false;
    }

    public Color Color { get; set; } = new(0.93f, 0.86f, 0.7f);

    public Color HoleColor { get; set; } = new(0.2f, 0.14f, 0.1f);

    protected override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var r = LayoutRect;
        var side = MathF.Min(r.Width, r.Height);
        var box = Rect.FromCenter(r.Center, new Vector2(side * 0.8f, side));
        var body = new Rect(box.X, box.Y + box.Height * 0.42f, box.Width, box.Height * 0.58f);
        var shackle = new Vector2(box.Center.X, body.Y);
        var outer = box.Width * 0.36f;
        // The shackle's legs run down into the body; its arc is the top half of a ring.
        var thickness = outer * 0.34f;
        painter.RingSector(shackle, outer - thickness, outer, 180f, 360f, Color);
        painter.Rect(new Rect(shackle.X - outer, shackle.Y - 1f, thickness, body.Height * 0.3f), Color);
        painter.Rect(new Rect(shackle.X + outer - thickness, shackle.Y - 1f, thickness, body.Height * 0.3f), Color);
        painter.RoundedRect(body, 0.25f, Color);
        var hole = body.Width * 0.2f;
        var holeCenter = new Vector2(body.Center.X, body.Y + body.Height * 0.42f);
        painter.Ellipse(Rect.FromCenter(holeCenter, new Vector2(hole)), HoleColor);
        painter.Triangle(holeCenter, holeCenter + new Vector2(-hole * 0.35f, hole * 1.1f), holeCenter + new Vector2(hole * 0.35f, hole * 1.1f), HoleColor);
    }
}
