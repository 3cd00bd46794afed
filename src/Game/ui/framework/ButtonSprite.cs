using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>One look of a styled button, drawn from shapes: its fill and its rim.</summary>
public sealed record ButtonSprite(string Name, Color Fill, Color Rim)
{
    public const float RimThickness = 3f;

    public void ApplyTo(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Color = Fill;
        image.OutlineColor = Rim;
        image.OutlineThickness = RimThickness;
    }
}
