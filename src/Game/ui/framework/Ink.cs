namespace Game.Ui.Framework;

/// <summary>The text colour that reads on a fill: the theme's dark ink or its light parchment, whichever stands out more.</summary>
public static class Ink
{
    public static Color On(Color fill)
    {
        var dark = GameTheme.Theme.Button.TextColor;
        var light = GameTheme.Theme.TextColor;
        return Contrast(fill, dark) >= Contrast(fill, light) ? dark : light;
    }

    private static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }
}
