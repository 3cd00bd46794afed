using Engine.Ui;

namespace Game.Tutorial.Feature;

/// <summary>The text box's arrow: a triangle pointing along +x (y up), mirrored by <see cref="Mirror"/> and then turned by <see cref="Rotation"/>.</summary>
public sealed class TutorialArrow : UiNode
{
    public TutorialArrow(string name)
        : base(name)
    {
        BlocksPointer = false;
    }

    public Color Color { get; set; } = Color.White;

    public float Rotation { get; set; }

    public Vector2 Mirror { get; set; } = Vector2.One;

    protected override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var rect = LayoutRect;
        var half = rect.Size * 0.5f;
        var turn = Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f);
        Vector2 Corner(float x, float y)
        {
            var p = Vector2.Transform(new Vector2(x * Mirror.X, y * Mirror.Y), turn);
            // The layout's y points down.
            return rect.Center + new Vector2(p.X, -p.Y);
        }
        painter.Triangle(Corner(half.X, 0f), Corner(-half.X, half.Y), Corner(-half.X, -half.Y), Color);
    }
}
