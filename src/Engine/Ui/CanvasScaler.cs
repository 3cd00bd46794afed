using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Fits a canvas designed at a reference resolution to a window of any shape. Expanding keeps the whole
/// reference area in view and grows the canvas on the longer side; matching blends between keeping the
/// width (0) and keeping the height (1). Either way nodes anchored to an edge stay on the real edge.
/// </summary>
public static class CanvasScaler
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    /// <summary>The canvas size in canvas units for a window of <paramref name="window"/> pixels.</summary>
    public static Vector2 CanvasSize(Vector2 window, Vector2 reference, CanvasScaleMode mode, float match)
    {
        var scale = WindowScale(window, reference, mode, match);
        return window / scale;
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public static float WindowScale(Vector2 window, Vector2 reference, CanvasScaleMode mode, float match)
    {
        if (window.X <= 0f || window.Y <= 0f)
        {
            return 1f;
        }
        if (mode == CanvasScaleMode.Expand)
        {
            return MathF.Min(window.X / reference.X, window.Y / reference.Y);
        }
        var logWidth = MathF.Log2(window.X / reference.X);
        var logHeight = MathF.Log2(window.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(match, 0f, 1f));
    }

    /// <summary>
    /// Maps canvas units to the design pixels the backend draws in. The backend fits 1280x720 into the
    /// window with bars; drawing outside 0..1280 lands in those bars, which is where the window's edges are.
    /// </summary>
    public static UiTransform CanvasToDesign(Vector2 window, Vector2 reference, CanvasScaleMode mode, float match)
    {
        if (window.X <= 0f || window.Y <= 0f)
        {
            return UiTransform.Identity;
        }
        var designScale = MathF.Min(window.X / DesignWidth, window.Y / DesignHeight);
        var barOffset = (window - new Vector2(DesignWidth, DesignHeight) * designScale) * 0.5f;
        var k = WindowScale(window, reference, mode, match) / designScale;
        return new UiTransform(new Vector2(k), -barOffset / designScale);
    }
}
