/*
 * Paints hero portraits from flat shapes and keeps them as shared textures. Avatar checks the id
 * and looks in a static dictionary; on a miss, Paint picks the painter for that id and the
 * finished canvas becomes a texture. Painters work from back to front: anything behind the body,
 * then Bust, then Face, then details such as a beard or hat, so the order of calls decides what
 * hides what. Coordinates are fractions of the picture with y growing downward: (0.5, 0.5) is the
 * middle.
 */
using Engine.Rendering;

namespace Game.Ui.Heroes.Art;

/// <summary>
/// Each hero's portrait, painted from shapes: the bust in the outfit of the hero's skeleton and the weapon
/// that tells the class at a glance. One picture serves as avatar and as splash art; it is painted once, on
/// first use, and shared.
/// </summary>
public static class HeroArt
{
    /// <summary>
    /// Must agree with the cases in Paint, which cover ids 0 to Count - 1: Avatar lets through any
    /// id below Count, and Paint throws for one without a case.
    /// </summary>
    public const int Count = 6;
    public const int PixelSize = 256;

    private static readonly Color _skin = Hex("e8bd93");
    private static readonly Color _eye = Hex("2a2226");
    private static readonly Color _steel = Hex("d9e0e8");
    private static readonly Color _wood = Hex("6b4424");
    private static readonly Color _gold = Hex("d4a93a");
    /// <summary>
    /// Keyed by hero id. Callers receive the stored instance itself, so altering or releasing it
    /// would affect every place that shows that hero.
    /// </summary>
    private static readonly Dictionary<int, Texture> _painted = [];

    /// <summary>The hero's picture, or null for an id no hero has.</summary>
    public static Texture? Avatar(int heroId)
    {
        if (heroId is < 0 or >= Count)
        {
            return null;
        }
        if (!_painted.TryGetValue(heroId, out var texture))
        {
            var canvas = new ArtCanvas(PixelSize);
            Paint(canvas, heroId);
            texture = canvas.ToTexture();
            // Stored only once painting has succeeded; if Paint throws, no entry is left and the
            // next call tries again.
            _painted[heroId] = texture;
        }
        return texture;
    }

    /// <summary>
    /// Draws on the caller's canvas without touching the stored pictures, and throws for an unknown
    /// id where Avatar returns null.
    /// </summary>
    public static void Paint(ArtCanvas canvas, int heroId)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        switch (heroId)
        {
            case 0: Sword(canvas); break;
            case 1: Archer(canvas); break;
            case 2: Gunner(canvas); break;
            case 3: Hammer(canvas); break;
            case 4: Warmaniac(canvas); break;
            case 5: Mage(canvas); break;
            default: throw new ArgumentOutOfRangeException(nameof(heroId), heroId, "No hero has this id.");
        }
    }

    private static void Sword(ArtCanvas c)
    {
        // The blade crosses behind the shoulders, hilt low on the left.
        c.Capsule(V(0.22f, 0.92f), V(0.86f, 0.1f), 0.032f, _steel);
        c.Capsule(V(0.22f, 0.92f), V(0.86f, 0.1f), 0.01f, Hex("9aa8b8"));
        c.Capsule(V(0.17f, 0.8f), V(0.33f, 0.9f), 0.022f, _gold);
        c.Capsule(V(0.15f, 0.98f), V(0.24f, 0.88f), 0.025f, Hex("4a3020"));
        Bust(c, Hex("3b6fc4"), Hex("2a4f8f"));
        // The hair goes on before Face, so the head circle hides its lower part. At the middle the
        // hair starts at y 0.33 - 0.11 = 0.22 and the head at 0.285, which leaves a strip showing
        // above the brow.
        c.Ellipse(V(0.5f, 0.33f), V(0.19f, 0.11f), Hex("4a4038"));
        c.Polygon(Hex("4a4038"), V(0.31f, 0.36f), V(0.36f, 0.5f), V(0.4f, 0.38f));
        c.Polygon(Hex("4a4038"), V(0.69f, 0.36f), V(0.64f, 0.5f), V(0.6f, 0.38f));
        c.Polygon(Hex("4a4038"), V(0.42f, 0.26f), V(0.56f, 0.2f), V(0.5f, 0.36f));
        Face(c);
    }

    private static void Archer(ArtCanvas c)
    {
        // The bow stands at the left, string and arrow drawn.
        c.Arc(V(0.78f, 0.55f), 0.56f, 0.035f, 140f, 220f, Hex("8a5a2b"));
        // The string joins the bow's tips: at 140 and 220 degrees the arc lies at x = 0.78 - 0.56
        // * 0.77 = 0.35 and y = 0.55 ± 0.36, so 0.19 and 0.91. Move the arc and these ends must
        // follow.
        c.Capsule(V(0.35f, 0.19f), V(0.35f, 0.91f), 0.006f, Hex("f0ead8"));
        c.Capsule(V(0.14f, 0.55f), V(0.4f, 0.55f), 0.008f, Hex("c8b08a"));
        c.Polygon(_steel, V(0.1f, 0.55f), V(0.16f, 0.52f), V(0.16f, 0.58f));
        c.Ellipse(V(0.5f, 0.46f), V(0.23f, 0.25f), Hex("2f5a2a"));
        Bust(c, Hex("4e8a3c"), Hex("35652a"));
        c.Capsule(V(0.32f, 0.72f), V(0.68f, 0.95f), 0.02f, Hex("7a5230"));
        Face(c);
        // The hood's front comes after Face, and its outline turns back inward along the last
        // three points, so it frames the forehead without covering the eyes.
        c.Polygon(Hex("3d7032"), V(0.28f, 0.44f), V(0.5f, 0.2f), V(0.72f, 0.44f), V(0.66f, 0.36f), V(0.5f, 0.31f), V(0.34f, 0.36f));
        c.Polygon(Hex("3d7032"), V(0.5f, 0.2f), V(0.62f, 0.12f), V(0.58f, 0.26f));
    }

    private static void Gunner(ArtCanvas c)
    {
        Bust(c, Hex("6fb86a"), Hex("4e8f4a"));
        // A bandolier of shells across the chest.
        c.Capsule(V(0.26f, 0.78f), V(0.74f, 1f), 0.035f, Hex("5a4a2a"));
        for (var i = 0; i < 5; i++)
        {
            // Position along the strap, from 0.15 to 0.83. The factors 0.48 and 0.22 are the
            // strap's own run and drop, so the shells follow its slope: the first stands at x =
            // 0.26 + 0.48 * 0.15 = 0.332.
            var t = 0.15f + i * 0.17f;
            c.Capsule(V(0.26f + 0.48f * t, 0.765f + 0.22f * t), V(0.26f + 0.48f * t, 0.8f + 0.22f * t), 0.012f, Hex("f0c43c"));
        }
        Face(c);
        c.Ellipse(V(0.5f, 0.31f), V(0.19f, 0.09f), Hex("5a4a2a"));
        c.Capsule(V(0.5f, 0.34f), V(0.76f, 0.36f), 0.025f, Hex("5a4a2a"));
        // Goggles pushed up on the cap.
        c.Circle(V(0.43f, 0.34f), 0.045f, Hex("c8742a"));
        c.Circle(V(0.57f, 0.34f), 0.045f, Hex("c8742a"));
        c.Circle(V(0.43f, 0.34f), 0.028f, Hex("8fd8f0"));
        c.Circle(V(0.57f, 0.34f), 0.028f, Hex("8fd8f0"));
        // The rifle across the chest, muzzle to the right.
        c.Capsule(V(0.14f, 0.74f), V(0.94f, 0.66f), 0.035f, Hex("3a3f46"));
        c.Capsule(V(0.8f, 0.67f), V(0.97f, 0.65f), 0.018f, Hex("1f2328"));
        c.Polygon(_wood, V(0.06f, 0.72f), V(0.3f, 0.7f), V(0.3f, 0.8f), V(0.08f, 0.86f));
    }

    private static void Hammer(ArtCanvas c)
    {
        // The hammer rests on the right shoulder, head up behind.
        c.Capsule(V(0.3f, 0.98f), V(0.76f, 0.16f), 0.028f, Hex("5e3b1c"));
        c.Polygon(Hex("9aa4b0"), V(0.6f, 0.1f), V(0.9f, 0.26f), V(0.8f, 0.4f), V(0.52f, 0.24f));
        c.Polygon(Hex("c0c8d2"), V(0.6f, 0.1f), V(0.9f, 0.26f), V(0.87f, 0.3f), V(0.58f, 0.14f));
        Bust(c, Hex("c8742a"), Hex("8a5a2b"));
        c.Capsule(V(0.2f, 0.85f), V(0.8f, 0.85f), 0.03f, Hex("5e3b1c"));
        Face(c);
        // The beard reaches up to y 0.5 and so covers the mouth Face drew at 0.55; that is why a
        // wider mouth is drawn again after it.
        c.Ellipse(V(0.5f, 0.6f), V(0.15f, 0.1f), Hex("8a5a2b"));
        c.Polygon(Hex("8a5a2b"), V(0.36f, 0.56f), V(0.5f, 0.76f), V(0.64f, 0.56f));
        c.Capsule(V(0.45f, 0.55f), V(0.55f, 0.55f), 0.01f, Hex("5e3b1c"));
        c.Ellipse(V(0.5f, 0.31f), V(0.17f, 0.07f), Hex("8a5a2b"));
    }

    private static void Warmaniac(ArtCanvas c)
    {
        // A single great axe behind, blade over the left shoulder.
        c.Capsule(V(0.78f, 0.98f), V(0.28f, 0.14f), 0.026f, Hex("3a2a22"));
        c.Polygon(_steel, V(0.36f, 0.1f), V(0.08f, 0.12f), V(0.04f, 0.3f), V(0.12f, 0.44f), V(0.4f, 0.3f));
        c.Polygon(Hex("9aa8b8"), V(0.36f, 0.12f), V(0.3f, 0.3f), V(0.4f, 0.28f));
        Bust(c, Hex("8c1f1f"), Hex("5e1414"));
        c.Capsule(V(0.3f, 0.78f), V(0.7f, 0.98f), 0.025f, Hex("3a2a22"));
        c.Capsule(V(0.7f, 0.78f), V(0.3f, 0.98f), 0.025f, Hex("3a2a22"));
        Face(c);
        // Spiked hair under a red band.
        c.Polygon(Hex("1c1c1c"), V(0.32f, 0.38f), V(0.3f, 0.16f), V(0.4f, 0.3f), V(0.44f, 0.12f), V(0.52f, 0.28f), V(0.6f, 0.1f), V(0.62f, 0.28f),
            V(0.72f, 0.18f), V(0.68f, 0.38f));
        // Painted after the hair so that it hides the straight lower edge of the spikes at y 0.38.
        c.Capsule(V(0.33f, 0.37f), V(0.67f, 0.37f), 0.028f, Hex("c42a2a"));
        c.Polygon(Hex("c42a2a"), V(0.66f, 0.36f), V(0.8f, 0.44f), V(0.76f, 0.48f), V(0.64f, 0.4f));
        c.Capsule(V(0.57f, 0.5f), V(0.62f, 0.58f), 0.006f, Hex("b05a4a"));
    }

    private static void Mage(ArtCanvas c)
    {
        // Her staff stands at the right, its orb glowing above her hat.
        c.Capsule(V(0.84f, 0.98f), V(0.82f, 0.2f), 0.022f, _wood);
        // The translucent halo comes before the solid orb; the other way round it would tint the
        // orb.
        c.Circle(V(0.82f, 0.15f), 0.09f, Hex("ffe9a0").WithAlpha(0.45f));
        c.Circle(V(0.82f, 0.15f), 0.055f, _gold);
        c.Circle(V(0.8f, 0.13f), 0.02f, Hex("fff6c8"));
        c.Ellipse(V(0.5f, 0.56f), V(0.22f, 0.24f), Hex("e0b050"));
        Bust(c, Hex("5b3a8c"), Hex("4a2f73"));
        c.Polygon(_gold, V(0.44f, 0.74f), V(0.5f, 0.84f), V(0.56f, 0.74f), V(0.5f, 0.7f));
        Face(c);
        c.Ellipse(V(0.5f, 0.35f), V(0.18f, 0.06f), Hex("e0b050"));
        c.Ellipse(V(0.5f, 0.3f), V(0.27f, 0.05f), Hex("4a2f73"));
        c.Polygon(Hex("5b3a8c"), V(0.34f, 0.3f), V(0.66f, 0.3f), V(0.6f, 0.12f), V(0.7f, 0.02f), V(0.5f, 0.08f));
        c.Capsule(V(0.35f, 0.28f), V(0.65f, 0.28f), 0.014f, _gold);
    }

    // Shoulders and neck, lit from the upper left.
    private static void Bust(ArtCanvas c, Color outfit, Color shade)
    {
        // Both centres lie below the picture's edge, so only the upper curve shows. The outfit is
        // smaller and shifted left, leaving a shaded rim of 0.02 on the left (0.05 to 0.07) but
        // 0.06 on the right (0.89 to 0.95).
        c.Ellipse(V(0.5f, 1.06f), V(0.45f, 0.34f), shade);
        c.Ellipse(V(0.48f, 1.07f), V(0.41f, 0.32f), outfit);
        c.Capsule(V(0.5f, 0.58f), V(0.5f, 0.72f), 0.06f, Hex("c99c75"));
    }

    /// <summary>
    /// Runs after Bust in every painter, so the chin, which ends at y 0.615, covers the top of the
    /// neck.
    /// </summary>
    private static void Face(ArtCanvas c)
    {
        c.Circle(V(0.5f, 0.45f), 0.165f, _skin);
        c.Ellipse(V(0.44f, 0.46f), V(0.02f, 0.028f), _eye);
        c.Ellipse(V(0.56f, 0.46f), V(0.02f, 0.028f), _eye);
        c.Circle(V(0.445f, 0.452f), 0.006f, Color.White);
        c.Circle(V(0.565f, 0.452f), 0.006f, Color.White);
        c.Capsule(V(0.47f, 0.55f), V(0.53f, 0.55f), 0.008f, Hex("a0604a"));
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// A malformed colour throws with the text itself as the message. For the colour fields above,
    /// that happens while the class initialises and makes the whole class unusable.
    /// </summary>
    private static Color Hex(string hex) => Color.TryParseHex(hex, out var color) ? color : throw new ArgumentException(hex, nameof(hex));
}
