/*
 * Maps each anchor preset to minimum and maximum corners as fractions of the parent, which differ
 * only on a stretched axis.
 */
using System.Numerics;

namespace Engine.Ui;

internal static class AnchorPresets
{
    /// <summary>
    /// The fallback cast relies on both enums sharing their first nine values in order: Right is 5,
    /// giving (1, 0.5).
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Of(Anchor anchor) => anchor switch
    {
        Anchor.StretchTop => (new(0f, 0f), new(1f, 0f)),
        Anchor.StretchMiddle => (new(0f, 0.5f), new(1f, 0.5f)),
        Anchor.StretchBottom => (new(0f, 1f), new(1f, 1f)),
        Anchor.StretchLeft => (new(0f, 0f), new(0f, 1f)),
        Anchor.StretchCenter => (new(0.5f, 0f), new(0.5f, 1f)),
        Anchor.StretchRight => (new(1f, 0f), new(1f, 1f)),
        Anchor.Stretch => (Vector2.Zero, Vector2.One),
        _ => Point(((Alignment)(int)anchor).ToFraction()),
    };

    private static (Vector2, Vector2) Point(Vector2 p) => (p, p);
}
