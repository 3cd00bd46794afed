using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// One shape of an icon, in the icon's unit square (0 to 1, y down), so a recipe draws the same at any size.
/// Ellipse and box: <see cref="A"/> centre, <see cref="B"/> size, <see cref="Turn"/> degrees clockwise, a box's
/// <see cref="Value"/> its roundness. Triangle: corners A, B, C. Line: A to B, Value its thickness. Arc: A centre,
/// B the inner and outer radius, C the start and end angle in degrees (0 pointing right, clockwise).
/// </summary>
public readonly record struct IconPart(IconPartShape Shape, Vector2 A, Vector2 B, Vector2 C, float Value, float Turn, Color Color)
{
    public static IconPart Ellipse(float x, float y, float width, float height, Color color, float turn = 0f) =>
        new(IconPartShape.Ellipse, new Vector2(x, y), new Vector2(width, height), default, 0f, turn, color);

    public static IconPart Circle(float x, float y, float radius, Color color) => Ellipse(x, y, 2f * radius, 2f * radius, color);

    public static IconPart Box(float x, float y, float width, float height, Color color, float turn = 0f, float roundness = 0f) =>
        new(IconPartShape.Box, new Vector2(x, y), new Vector2(width, height), default, roundness, turn, color);

    public static IconPart Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color color) =>
        new(IconPartShape.Triangle, new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy), 0f, 0f, color);

    public static IconPart Line(float ax, float ay, float bx, float by, float thickness, Color color) =>
        new(IconPartShape.Line, new Vector2(ax, ay), new Vector2(bx, by), default, thickness, 0f, color);

    public static IconPart Arc(float x, float y, float inner, float outer, float startDegrees, float endDegrees, Color color) =>
        new(IconPartShape.Arc, new Vector2(x, y), new Vector2(inner, outer), new Vector2(startDegrees, endDegrees), 0f, 0f, color);

    /// <summary>The same part in another colour.</summary>
    public IconPart In(Color color) => this with { Color = color };
}
