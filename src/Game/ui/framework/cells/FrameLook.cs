using Engine.Rendering;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>One frame sprite drawn from shapes: a fill (clear for a border only), a rim and a shape.</summary>
public sealed record FrameLook(Color Fill, Color Rim, float RimThickness, SpriteShape Shape)
{
    public void ApplyTo(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Texture = null;
        image.Shape = Shape;
        image.Roundness = 0.18f;
        image.Color = Fill;
        image.OutlineColor = Rim;
        image.OutlineThickness = RimThickness;
    }
}
