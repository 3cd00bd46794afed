/*
 * Draws item pictures as lists of flat shapes, each recipe a function from a main and an accent
 * colour to a new array of parts. A recipe is looked up by its Motif and run with the colours of
 * an icon's row, so one silhouette serves many icons. Coordinates are fractions of a unit square
 * with y growing downward, and later parts cover earlier ones, so the order within a recipe
 * matters. The helpers of IconParts supply stars, convex outlines and shades, and Gemstone
 * supplies the stone that several trinkets share.
 */
using Engine.Ui;
using static Game.Ui.Icons.IconParts;
using P = Engine.Ui.IconPart;

namespace Game.Ui.Icons;

/// <summary>Materials, trinkets, containers and tokens.</summary>
internal static class ItemMotifs
{
    /// <summary>
    /// In each recipe m is the main colour and a the accent; shades come from them through Dark and
    /// Light, while White and Ink stay fixed whatever the row says, as on the calendar's page or
    /// the pumpkin's eyes. Shapes should stay within 0 to 1, because Fit scales around (0.5, 0.5)
    /// and does not clip. Corners given to Convex must go round a convex outline in order, as the
    /// fan from the first corner would otherwise fill outside it. The mystery arc ends at 420 to
    /// pass the full turn, a sweep of 240 degrees. A repeated key would silently replace the
    /// earlier recipe.
    /// </summary>
    public static readonly Dictionary<Motif, Func<Color, Color, IconPart[]>> All = new()
    {
        [Motif.Nugget] = (m, a) =>
        [
            .. Convex(m, 0.2f, 0.7f, 0.26f, 0.4f, 0.5f, 0.22f, 0.8f, 0.34f, 0.86f, 0.66f, 0.56f, 0.84f),
            .. Convex(a, 0.26f, 0.4f, 0.5f, 0.22f, 0.8f, 0.34f, 0.5f, 0.5f), P.Line(0.5f, 0.5f, 0.56f, 0.84f, 0.04f, Dark(m)),
        ],
        [Motif.Gem] = (m, a) =>
        [
            .. Convex(m, 0.5f, 0.92f, 0.1f, 0.38f, 0.28f, 0.14f, 0.72f, 0.14f, 0.9f, 0.38f),
            .. Convex(a, 0.28f, 0.14f, 0.72f, 0.14f, 0.9f, 0.38f, 0.1f, 0.38f), P.Triangle(0.3f, 0.38f, 0.7f, 0.38f, 0.5f, 0.86f, Light(m, 0.25f)),
        ],
        [Motif.Pearl] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.78f, 0.84f, 0.28f, a), P.Circle(0.5f, 0.5f, 0.32f, m), P.Circle(0.4f, 0.4f, 0.1f, White.WithAlpha(0.85f)),
        ],
        [Motif.Shard] = (m, a) =>
        [
            .. Convex(m, 0.5f, 0.04f, 0.68f, 0.5f, 0.5f, 0.96f, 0.32f, 0.5f), P.Triangle(0.5f, 0.04f, 0.5f, 0.96f, 0.32f, 0.5f, Light(m)),
            .. Convex(a, 0.22f, 0.46f, 0.3f, 0.7f, 0.2f, 0.86f, 0.12f, 0.68f), .. Convex(a, 0.8f, 0.5f, 0.88f, 0.7f, 0.78f, 0.82f, 0.72f, 0.66f),
        ],
        [Motif.Rune] = (m, a) =>
        [
            P.Box(0.5f, 0.5f, 0.64f, 0.82f, m, roundness: 0.35f), P.Line(0.38f, 0.26f, 0.38f, 0.74f, 0.07f, a),
            P.Line(0.38f, 0.32f, 0.64f, 0.5f, 0.07f, a), P.Line(0.64f, 0.5f, 0.38f, 0.66f, 0.07f, a),
        ],
        [Motif.Core] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.42f, Dark(m)), P.Circle(0.5f, 0.5f, 0.32f, m), P.Triangle(0.36f, 0.6f, 0.64f, 0.6f, 0.52f, 0.2f, a), P.Circle(0.5f, 0.62f, 0.14f, a),
        ],
        [Motif.Plate] = (m, a) =>
        [
            .. Convex(m, 0.5f, 0.06f, 0.88f, 0.28f, 0.88f, 0.72f, 0.5f, 0.94f, 0.12f, 0.72f, 0.12f, 0.28f),
            .. Convex(a, 0.5f, 0.24f, 0.72f, 0.37f, 0.72f, 0.63f, 0.5f, 0.76f, 0.28f, 0.63f, 0.28f, 0.37f),
        ],
        [Motif.Dust] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.8f, 0.8f, 0.22f, Dark(m, 0.7f)), .. Star(0.34f, 0.42f, 0.26f, 0.07f, 4, m), .. Star(0.7f, 0.3f, 0.18f, 0.05f, 4, a),
            .. Star(0.68f, 0.66f, 0.14f, 0.04f, 4, a),
        ],
        [Motif.Feather] = (m, a) =>
        [
            P.Ellipse(0.56f, 0.42f, 0.3f, 0.82f, m, 40f), P.Line(0.2f, 0.9f, 0.78f, 0.16f, 0.035f, a), P.Line(0.5f, 0.52f, 0.36f, 0.4f, 0.03f, a),
        ],
        [Motif.Ring] = (m, a) =>
        [
            P.Arc(0.5f, 0.6f, 0.22f, 0.33f, 0f, 360f, m), .. Fit(Gemstone(a), 0.5f, 0.24f, 0.36f),
        ],
        [Motif.Charm] = (m, a) =>
        [
            P.Line(0.5f, 0.04f, 0.5f, 0.3f, 0.04f, Dark(m)), P.Circle(0.5f, 0.6f, 0.34f, m), .. Star(0.5f, 0.62f, 0.22f, 0.1f, 5, a),
        ],
        [Motif.Amulet] = (m, a) =>
        [
            P.Line(0.16f, 0.06f, 0.5f, 0.5f, 0.04f, Dark(m)), P.Line(0.84f, 0.06f, 0.5f, 0.5f, 0.04f, Dark(m)), P.Circle(0.5f, 0.66f, 0.28f, m),
            .. Fit(Gemstone(a), 0.5f, 0.66f, 0.36f),
        ],
        [Motif.Medallion] = (m, a) =>
        [
            .. Star(0.5f, 0.5f, 0.48f, 0.36f, 10, Dark(m, 0.75f)), P.Circle(0.5f, 0.5f, 0.34f, m), .. Fit(Gemstone(a), 0.5f, 0.5f, 0.42f),
        ],
        [Motif.Key] = (m, a) =>
        [
            P.Arc(0.3f, 0.32f, 0.1f, 0.22f, 0f, 360f, m), P.Line(0.44f, 0.46f, 0.88f, 0.9f, 0.1f, m), P.Line(0.7f, 0.72f, 0.58f, 0.84f, 0.08f, m),
            P.Line(0.8f, 0.82f, 0.7f, 0.92f, 0.08f, m), P.Circle(0.3f, 0.32f, 0.05f, a),
        ],
        [Motif.Scroll] = (m, a) =>
        [
            P.Box(0.5f, 0.5f, 0.62f, 0.66f, m), P.Box(0.5f, 0.16f, 0.76f, 0.14f, a, roundness: 0.6f), P.Box(0.5f, 0.84f, 0.76f, 0.14f, a, roundness: 0.6f),
            P.Line(0.3f, 0.38f, 0.7f, 0.38f, 0.04f, Dark(m)), P.Line(0.3f, 0.52f, 0.7f, 0.52f, 0.04f, Dark(m)), P.Line(0.3f, 0.66f, 0.58f, 0.66f, 0.04f, Dark(m)),
        ],
        [Motif.Chest] = (m, a) =>
        [
            P.Box(0.5f, 0.64f, 0.84f, 0.46f, m), P.Box(0.5f, 0.34f, 0.84f, 0.26f, Dark(m, 0.8f), roundness: 0.5f), P.Box(0.5f, 0.47f, 0.84f, 0.07f, a),
            P.Box(0.2f, 0.6f, 0.07f, 0.5f, a), P.Box(0.8f, 0.6f, 0.07f, 0.5f, a), P.Box(0.5f, 0.52f, 0.14f, 0.18f, White),
        ],
        [Motif.Recipe] = (m, a) =>
        [
            P.Box(0.5f, 0.5f, 0.62f, 0.66f, m), P.Box(0.5f, 0.16f, 0.76f, 0.14f, Dark(m), roundness: 0.6f), P.Box(0.5f, 0.84f, 0.76f, 0.14f, Dark(m), roundness: 0.6f),
            P.Line(0.3f, 0.36f, 0.7f, 0.36f, 0.04f, Dark(m)), P.Circle(0.62f, 0.62f, 0.15f, a), P.Triangle(0.56f, 0.7f, 0.66f, 0.7f, 0.58f, 0.9f, a),
        ],
        [Motif.Mystery] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.44f, m), P.Arc(0.5f, 0.38f, 0.1f, 0.19f, 180f, 420f, a), P.Box(0.5f, 0.6f, 0.09f, 0.14f, a), P.Circle(0.5f, 0.78f, 0.06f, a),
        ],
        [Motif.Fragment] = (m, a) =>
        [
            .. Convex(m, 0.44f, 0.1f, 0.5f, 0.56f, 0.12f, 0.5f, 0.2f, 0.3f), .. Convex(a, 0.58f, 0.16f, 0.86f, 0.42f, 0.62f, 0.6f),
            .. Convex(m, 0.24f, 0.62f, 0.56f, 0.68f, 0.5f, 0.92f), .. Convex(a, 0.66f, 0.7f, 0.9f, 0.6f, 0.8f, 0.86f),
        ],
        [Motif.Paw] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.66f, 0.44f, 0.36f, m), P.Circle(0.24f, 0.42f, 0.1f, m), P.Circle(0.4f, 0.26f, 0.1f, m), P.Circle(0.6f, 0.26f, 0.1f, m),
            P.Circle(0.76f, 0.42f, 0.1f, m), P.Circle(0.44f, 0.6f, 0.05f, a),
        ],
        [Motif.Shirt] = (m, a) =>
        [
            P.Box(0.5f, 0.6f, 0.5f, 0.66f, m), P.Triangle(0.25f, 0.27f, 0.08f, 0.5f, 0.25f, 0.58f, m), P.Triangle(0.75f, 0.27f, 0.92f, 0.5f, 0.75f, 0.58f, m),
            P.Box(0.5f, 0.27f, 0.5f, 0.06f, m), P.Triangle(0.38f, 0.24f, 0.62f, 0.24f, 0.5f, 0.4f, a),
        ],
        [Motif.Ticket] = (m, a) =>
        [
            P.Box(0.5f, 0.5f, 0.9f, 0.56f, m, -12f, 0.2f), P.Line(0.3f, 0.36f, 0.44f, 0.52f, 0.08f, a), P.Line(0.44f, 0.52f, 0.32f, 0.68f, 0.08f, a),
            P.Line(0.52f, 0.32f, 0.66f, 0.48f, 0.08f, a), P.Line(0.66f, 0.48f, 0.54f, 0.64f, 0.08f, a),
        ],
        [Motif.Potion] = (m, a) =>
        [
            P.Box(0.5f, 0.28f, 0.18f, 0.24f, Light(a)), P.Box(0.5f, 0.14f, 0.24f, 0.08f, a), P.Circle(0.5f, 0.62f, 0.3f, m), P.Circle(0.4f, 0.56f, 0.07f, White.WithAlpha(0.8f)),
        ],
        [Motif.Pumpkin] = (m, a) =>
        [
            P.Ellipse(0.32f, 0.6f, 0.4f, 0.6f, Dark(m, 0.85f)), P.Ellipse(0.68f, 0.6f, 0.4f, 0.6f, Dark(m, 0.85f)), P.Ellipse(0.5f, 0.6f, 0.42f, 0.64f, m),
            P.Box(0.52f, 0.2f, 0.1f, 0.18f, a, 15f), P.Triangle(0.36f, 0.5f, 0.46f, 0.5f, 0.41f, 0.42f, Ink), P.Triangle(0.54f, 0.5f, 0.64f, 0.5f, 0.59f, 0.42f, Ink),
        ],
        [Motif.Lantern] = (m, a) =>
        [
            P.Arc(0.5f, 0.18f, 0.06f, 0.1f, 180f, 360f, a), P.Box(0.5f, 0.24f, 0.44f, 0.08f, a), P.Ellipse(0.5f, 0.56f, 0.6f, 0.6f, m),
            P.Box(0.5f, 0.88f, 0.44f, 0.08f, a), P.Line(0.5f, 0.3f, 0.5f, 0.84f, 0.03f, Dark(m)),
        ],
        [Motif.Egg] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.54f, 0.62f, 0.82f, m), P.Line(0.22f, 0.56f, 0.4f, 0.48f, 0.06f, a), P.Line(0.4f, 0.48f, 0.6f, 0.58f, 0.06f, a),
            P.Line(0.6f, 0.58f, 0.78f, 0.5f, 0.06f, a),
        ],
        [Motif.IceCream] = (m, a) =>
        [
            P.Triangle(0.28f, 0.48f, 0.72f, 0.48f, 0.5f, 0.96f, a), P.Circle(0.5f, 0.36f, 0.26f, m), P.Circle(0.6f, 0.18f, 0.08f, new Color(0.9f, 0.2f, 0.25f)),
        ],
        [Motif.Zigzag] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.44f, a), P.Line(0.28f, 0.28f, 0.72f, 0.28f, 0.12f, m), P.Line(0.72f, 0.28f, 0.28f, 0.72f, 0.12f, m),
            P.Line(0.28f, 0.72f, 0.72f, 0.72f, 0.12f, m),
        ],
        [Motif.Calendar] = (m, a) =>
        [
            P.Box(0.5f, 0.56f, 0.76f, 0.7f, White, roundness: 0.15f), P.Box(0.5f, 0.28f, 0.76f, 0.16f, m), P.Box(0.32f, 0.18f, 0.06f, 0.14f, a),
            P.Box(0.68f, 0.18f, 0.06f, 0.14f, a), .. Star(0.5f, 0.62f, 0.22f, 0.09f, 5, m),
        ],
    };

    /// <summary>
    /// Drawn over the whole unit square, so callers shrink it with Fit to set it into a ring,
    /// amulet or medallion. The five corners become a fan of three triangles, and the lighter top
    /// facet comes last so that it shows over them. On the ring, Fit at y 0.24 with scale 0.36
    /// moves the lower tip from 0.92 to 0.24 + 0.42 * 0.36 = 0.39, just past the band's inner edge
    /// at 0.6 - 0.22 = 0.38, so the stone sits across the band; changing the outline shifts that
    /// contact.
    /// </summary>
    private static IconPart[] Gemstone(Color c) =>
    [
        .. Convex(c, 0.5f, 0.92f, 0.1f, 0.38f, 0.28f, 0.14f, 0.72f, 0.14f, 0.9f, 0.38f), P.Triangle(0.28f, 0.14f, 0.72f, 0.14f, 0.5f, 0.38f, Light(c)),
    ];
}
