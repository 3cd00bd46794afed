/*
 * Draws a string centred on its object: WorldBounds, a cheap estimate from the character count,
 * lets WorldRenderer decide whether the object is in view, and only then does Draw measure the
 * text properly.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>Text placed in the world, centred on its object. Font size is in design pixels.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public int FontId { get; set; }

    public override Rect WorldBounds
    {
        get
        {
            var p = Transform.Position;
            // At 30 design pixels a world unit, "Score" at size 24 gives 4 by 0.8; empty text
            // counts as one character, so the box keeps a width.
            return Rect.FromCenter(new Vector2(p.X, p.Y), new Vector2(Math.Max(1, Text.Length) * FontSize / 30f, FontSize / 30f));
        }
    }

    public override void Draw(DrawList drawList, Camera2D camera)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        ArgumentNullException.ThrowIfNull(camera);
        if (Text.Length == 0)
        {
            return;
        }
        var p = Transform.Position;
        var size = TextMetrics.Measure(Text, FontSize, FontId);
        // Taking off half the measured size puts the text's middle, not its corner, on the object.
        var screen = camera.WorldToScreen(new Vector2(p.X, p.Y)) - size * 0.5f;
        drawList.Text(Text, screen, FontSize, Color, FontId);
    }
}
