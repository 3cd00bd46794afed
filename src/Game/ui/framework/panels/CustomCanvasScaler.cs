using Engine.Hosting;
using Engine.Ui;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// Scales its canvas by the screen's shape: wider than a tablet, the design's height fills the screen; a tablet
/// or narrower, its width does, so nothing is cut off at the sides.
/// </summary>
public sealed class CustomCanvasScaler : Behaviour
{
    public const float IpadRatio = 1.432f;

    protected override void Awake()
    {
        if (GetComponent<UiCanvas>() is { } canvas)
        {
            canvas.ScaleMode = CanvasScaleMode.MatchWidthOrHeight;
            canvas.MatchWidthOrHeight = MatchFor(GameHost.Current?.Platform.WindowSize ?? new Vector2(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight));
        }
    }

    /// <summary>1 (match the height) for a screen wider than <see cref="IpadRatio"/>, else 0 (match the width).</summary>
    public static float MatchFor(Vector2 screen) => screen.Y > 0f && screen.X / screen.Y > IpadRatio ? 1f : 0f;
}
