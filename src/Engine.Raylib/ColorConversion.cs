/*
 * Turns engine colours into raylib's byte channels, alpha included, for DrawListPainter's calls.
 */
namespace Engine.Raylib;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Mathematics.Color color) => new(color.RByte, color.GByte, color.BByte, color.AByte);
}
