using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// One textured quad a widget draws, in its layout space, corners from the bottom-left clockwise
/// (bottom-left, top-left, top-right, bottom-right); texture coordinates are 0 to 1, v from the top row.
/// </summary>
public readonly record struct UiQuad(Vector2 V0, Vector2 V1, Vector2 V2, Vector2 V3, Vector2 Uv0, Vector2 Uv1, Vector2 Uv2, Vector2 Uv3)
{
    public static UiQuad Of(Mathematics.Rect rect, Mathematics.Rect source, float textureWidth, float textureHeight)
    {
        float u0 = source.X / textureWidth, u1 = source.XMax / textureWidth;
        float vTop = source.Y / textureHeight, vBottom = source.YMax / textureHeight;
        return new UiQuad(
            new Vector2(rect.X, rect.YMax), new Vector2(rect.X, rect.Y), new Vector2(rect.XMax, rect.Y), new Vector2(rect.XMax, rect.YMax),
            new Vector2(u0, vBottom), new Vector2(u0, vTop), new Vector2(u1, vTop), new Vector2(u1, vBottom));
    }
}
