/*
 * Draws a small flag for a language out of coloured images, masks and one text glyph, so no flag
 * pictures are loaded. Add looks up the language's painter, creates a clipping node of the
 * requested size and lets the painter fill it. Painters work in shares of that size and build on
 * the shared helpers for fields, stripes, crosses, discs and the star. Offsets grow to the right
 * and downwards, and shapes added later cover earlier ones, so the background goes in first.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Menu.Settings;

/// <summary>
/// The flags of the offered languages, drawn from plain shapes: stripes, crosses, discs and a diamond,
/// enough to tell the flags apart at a glance.
/// </summary>
internal static class LanguageFlagSwatches
{
    private static readonly Color _red = new(0.82f, 0.13f, 0.17f);
    private static readonly Color _blue = new(0.05f, 0.22f, 0.56f);
    private static readonly Color _green = new(0.0f, 0.56f, 0.27f);
    private static readonly Color _yellow = new(1f, 0.84f, 0.0f);
    private static readonly Color _black = new(0.1f, 0.1f, 0.1f);
    private static readonly Color _white = Color.White;

    /// <summary>
    /// The languages offered by ControlUISelectLanguageBuilder must each have an entry here, as
    /// there is no fallback flag. The size is passed along because positions and thicknesses are
    /// computed from it.
    /// </summary>
    private static readonly Dictionary<LanguageType, Action<UiNode, Vector2>> _painters = new()
    {
        [LanguageType.English] = (flag, size) => { Fill(flag, _white); Cross(flag, size, 0.5f, 0.2f, 0.2f, _red); },
        [LanguageType.Vietnamese] = (flag, size) => { Fill(flag, _red); Star(flag, size.Y * 0.7f, _yellow); },
        [LanguageType.Indonesian] = (flag, size) => Stripes(flag, size, (1f, _red), (1f, _white)),
        [LanguageType.Portuguese] = Portugal,
        [LanguageType.Brazil] = Brazil,
        [LanguageType.Thai] = (flag, size) => Stripes(flag, size, (1f, _red), (1f, _white), (2f, _blue), (1f, _white), (1f, _red)),
        [LanguageType.Korean] = Korea,
        [LanguageType.Japanese] = (flag, size) => { Fill(flag, _white); Disc(flag, Vector2.Zero, size.Y * 0.6f, _red); },
        [LanguageType.Russian] = (flag, size) => Stripes(flag, size, (1f, _white), (1f, _blue), (1f, _red)),
        [LanguageType.Finnish] = (flag, size) => { Fill(flag, _white); Cross(flag, size, 0.36f, 0.17f, 0.27f, _blue); },
    };

    /// <summary>Adds the flag of <paramref name="language"/> as a node named "Flag" that clips what it draws.</summary>
    public static UiNode Add(UiNode parent, LanguageType language, Anchor anchor, Vector2 size, Vector2 position)
    {
        // Checked before the node is created, so an unknown language leaves nothing behind on the
        // parent.
        if (!_painters.TryGetValue(language, out var paint))
        {
            throw new ArgumentException($"No flag is drawn for {language}.", nameof(language));
        }
        var flag = parent.AddMask("Flag", anchor, size, position);
        paint(flag, size);
        return flag;
    }

    /// <summary>
    /// The widths of 0.4 and 0.6 fill the flag. The disc sits on their seam: measured from the
    /// centre at 0.5, an offset of -0.1 lands at 0.4, which is 52.8 on a flag 132 wide.
    /// </summary>
    private static void Portugal(UiNode flag, Vector2 size)
    {
        flag.AddImage("Green", Anchor.StretchLeft, new Vector2(size.X * 0.4f, 0f), color: _green);
        flag.AddImage("Red", Anchor.StretchRight, new Vector2(size.X * 0.6f, 0f), color: _red);
        Disc(flag, new Vector2(size.X * -0.1f, 0f), size.Y * 0.42f, _yellow);
    }

    private static void Brazil(UiNode flag, Vector2 size)
    {
        Fill(flag, _green);
        // The size of one triangle, half of the diamond. Each is moved by half its own height, so
        // their bases meet on the centre line and the diamond spans 0.8 of the flag's height.
        var half = new Vector2(size.X * 0.82f, size.Y * 0.4f);
        var top = flag.AddImage("DiamondTop", Anchor.Center, half, new Vector2(0f, -half.Y * 0.5f), _yellow);
        top.Shape = SpriteShape.Triangle;
        var bottom = flag.AddImage("DiamondBottom", Anchor.Center, half, new Vector2(0f, half.Y * 0.5f), _yellow);
        bottom.Shape = SpriteShape.Triangle;
        bottom.Scale = new Vector2(1f, -1f); // the same triangle turned over closes the diamond
        Disc(flag, Vector2.Zero, size.Y * 0.42f, _blue);
    }

    /// <summary>
    /// The two-coloured disc is made of two full circles, each seen through a mask that shows only
    /// half of it.
    /// </summary>
    private static void Korea(UiNode flag, Vector2 size)
    {
        Fill(flag, _white);
        var d = size.Y * 0.5f;
        // With a flag height of 88, d is 44 and each mask is 44 by 22, centred 11 above or below
        // the middle. The circle is pushed 22 past the mask's inner edge, so its centre falls on
        // the flag's centre and the halves join without a step.
        var upper = flag.AddMask("Upper", Anchor.Center, new Vector2(d, d * 0.5f), new Vector2(0f, -d * 0.25f));
        upper.AddImage("Red", Anchor.Bottom, new Vector2(d), new Vector2(0f, d * 0.5f), _red).Shape = SpriteShape.Ellipse;
        var lower = flag.AddMask("Lower", Anchor.Center, new Vector2(d, d * 0.5f), new Vector2(0f, d * 0.25f));
        lower.AddImage("Blue", Anchor.Top, new Vector2(d), new Vector2(0f, -d * 0.5f), _blue).Shape = SpriteShape.Ellipse;
        var bar = new Vector2(size.X * 0.13f, size.Y * 0.16f);
        // The inset from the top left corner. The other corners flip the sign of x, y or both,
        // because an inward move from the right or bottom edge is negative.
        var corner = new Vector2(size.X * 0.1f, size.Y * 0.1f);
        flag.AddImage("TrigramTopLeft", Anchor.TopLeft, bar, corner, _black);
        flag.AddImage("TrigramTopRight", Anchor.TopRight, bar, corner * new Vector2(-1f, 1f), _black);
        flag.AddImage("TrigramBottomLeft", Anchor.BottomLeft, bar, corner * new Vector2(1f, -1f), _black);
        flag.AddImage("TrigramBottomRight", Anchor.BottomRight, bar, -corner, _black);
    }

    private static void Fill(UiNode flag, Color color) => flag.AddImage("Field", Anchor.Stretch, color: color);

    /// <summary>Horizontal stripes from the top, each as tall as its share of the whole.</summary>
    private static void Stripes(UiNode flag, Vector2 size, params (float Share, Color Color)[] stripes)
    {
        // Shares are relative and need not add up to one: 1, 1, 2, 1, 1 total 6, so the middle
        // stripe takes a third of the height.
        var total = 0f;
        foreach (var stripe in stripes)
        {
            total += stripe.Share;
        }
        var y = 0f;
        for (var i = 0; i < stripes.Length; i++)
        {
            var height = size.Y * stripes[i].Share / total;
            // Rounded up so no background shows between two stripes.
            flag.AddImage("Stripe" + (i + 1), Anchor.StretchTop, new Vector2(0f, MathF.Ceiling(height)), new Vector2(0f, y), stripes[i].Color);
            // Advances by the exact height, not the rounded one, so rounding does not add up.
            // Three equal stripes on a height of 88 start at 0, 29.33 and 58.67, each drawn 30
            // high; the next stripe covers the overlap, and the flag's mask cuts what the last one
            // draws past the bottom.
            y += height;
        }
    }

    /// <summary>A cross whose upright stands at <paramref name="uprightAt"/> of the width; thicknesses are shares of the height.</summary>
    private static void Cross(UiNode flag, Vector2 size, float uprightAt, float uprightThickness, float barThickness, Color color)
    {
        // Taken from the height, like the bar's, so equal shares give equally thick arms on a wide
        // flag. Half of it is subtracted below to centre the upright: at 0.5 of 132 with a
        // thickness of 17.6, its left edge is at 57.2.
        var upright = size.Y * uprightThickness;
        flag.AddImage("Upright", Anchor.StretchLeft, new Vector2(upright, 0f), new Vector2(size.X * uprightAt - upright * 0.5f, 0f), color);
        flag.AddImage("Bar", Anchor.StretchMiddle, new Vector2(0f, size.Y * barThickness), color: color);
    }

    private static void Disc(UiNode flag, Vector2 offset, float diameter, Color color) =>
        flag.AddImage("Disc", Anchor.Center, new Vector2(diameter), offset, color).Shape = SpriteShape.Ellipse;

    /// <summary>
    /// The star is a text glyph, so the height is passed as the label's font size and the drawn
    /// shape depends on the font.
    /// </summary>
    private static void Star(UiNode flag, float height, Color color)
    {
        var star = flag.AddLabel("Star", "★", height, Anchor.Center, alignment: Alignment.Center);
        star.Color = color;
    }
}
