namespace Game.Ui.Framework;

/// <summary>
/// The ink a text takes on a fill of its own colour: the dark ink or the light parchment, whichever stands further
/// from the fill, so a caption reads on a dark slate button as well as on a bright one.
/// </summary>
public static class CaptionInk
{
    public static readonly Color Dark = new(0.17f, 0.10f, 0.05f);
    public static readonly Color Light = new(0.95f, 0.90f, 0.80f);

    public static Color On(Color fill) => Contrast(fill, Dark) >= Contrast(fill, Light) ? Dark : Light;

    /// <summary>The contrast of two colours, from 1 (the same) to 21 (black on white).</summary>
    public static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));

    private static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
