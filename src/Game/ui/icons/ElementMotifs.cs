/*
 * Maps motifs to functions that draw them from two colours as a list of simple shapes. Positions
 * and sizes are fractions of the icon's square, with x growing to the right and y downwards, so a
 * tip at y 0.06 is near the top. Parts are layered in list order, later ones over earlier ones:
 * the eye lists its white, iris, pupil and glint in that order. Shield and ElementBolt hold
 * outlines that several motifs share, and the helpers of IconParts supply stars, convex shapes,
 * fitting and darker shades.
 */
using Engine.Ui;
using static Game.Ui.Icons.IconParts;
using P = Engine.Ui.IconPart;

namespace Game.Ui.Icons;

/// <summary>Elements, guards and blessings: what the skills that are not plain strikes look like.</summary>
internal static class ElementMotifs
{
    /// <summary>
    /// Each call builds a new array, so one motif can be drawn in many colour pairs. Reading a
    /// missing motif through the indexer throws, and a key written twice here silently keeps the
    /// later entry. Order matters when a shared shape is spread in: the broken shield adds its
    /// cracks after the shield to stay visible, while the spiked one lists its spikes first so the
    /// shield covers their bases. Arc angles are in degrees, with -90 pointing up; an end past 360
    /// carries on round, so 140 to 420 sweeps 280 degrees.
    /// </summary>
    public static readonly Dictionary<Motif, Func<Color, Color, IconPart[]>> All = new()
    {
        [Motif.Flame] = (m, a) =>
        [
            P.Circle(0.5f, 0.64f, 0.27f, m), P.Triangle(0.24f, 0.62f, 0.76f, 0.62f, 0.54f, 0.06f, m), P.Triangle(0.26f, 0.6f, 0.4f, 0.62f, 0.26f, 0.3f, m),
            P.Circle(0.5f, 0.7f, 0.14f, a), P.Triangle(0.37f, 0.68f, 0.63f, 0.68f, 0.5f, 0.36f, a),
        ],
        [Motif.Bolt] = (m, a) =>
        [
            P.Triangle(0.62f, 0.04f, 0.24f, 0.58f, 0.54f, 0.54f, m), P.Triangle(0.46f, 0.46f, 0.78f, 0.42f, 0.38f, 0.96f, m),
            P.Line(0.56f, 0.16f, 0.4f, 0.44f, 0.03f, a),
        ],
        [Motif.Tornado] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.18f, 0.78f, 0.16f, m), P.Ellipse(0.55f, 0.35f, 0.6f, 0.14f, a), P.Ellipse(0.5f, 0.51f, 0.44f, 0.13f, m),
            P.Ellipse(0.44f, 0.66f, 0.3f, 0.12f, a), P.Ellipse(0.5f, 0.8f, 0.17f, 0.11f, m), P.Ellipse(0.54f, 0.92f, 0.08f, 0.08f, a),
        ],
        [Motif.Drop] = (m, a) =>
        [
            P.Circle(0.5f, 0.62f, 0.27f, m), P.Triangle(0.25f, 0.54f, 0.75f, 0.54f, 0.5f, 0.06f, m), P.Circle(0.4f, 0.62f, 0.07f, a),
        ],
        [Motif.Heart] = (m, a) =>
        [
            P.Circle(0.34f, 0.38f, 0.2f, m), P.Circle(0.66f, 0.38f, 0.2f, m), P.Triangle(0.15f, 0.44f, 0.85f, 0.44f, 0.5f, 0.9f, m),
            P.Circle(0.3f, 0.34f, 0.06f, a),
        ],
        [Motif.Shield] = (m, a) => Shield(m, a),
        [Motif.ShieldBroken] = (m, a) =>
        [
            .. Shield(m, a), P.Line(0.52f, 0.12f, 0.42f, 0.4f, 0.06f, Ink), P.Line(0.42f, 0.4f, 0.6f, 0.56f, 0.06f, Ink),
            P.Line(0.6f, 0.56f, 0.48f, 0.86f, 0.06f, Ink),
        ],
        [Motif.ShieldSpiked] = (m, a) =>
        [
            P.Triangle(0.2f, 0.24f, 0.2f, 0.46f, 0.02f, 0.32f, Dark(m)), P.Triangle(0.8f, 0.24f, 0.8f, 0.46f, 0.98f, 0.32f, Dark(m)),
            P.Triangle(0.38f, 0.16f, 0.62f, 0.16f, 0.5f, 0.0f, Dark(m)), P.Triangle(0.3f, 0.66f, 0.42f, 0.78f, 0.16f, 0.84f, Dark(m)),
            P.Triangle(0.7f, 0.66f, 0.58f, 0.78f, 0.84f, 0.84f, Dark(m)), .. Shield(m, a),
        ],
        [Motif.ShieldBolt] = (m, a) => [.. Shield(m, Dark(m, 0.8f)), .. Fit(ElementBolt(a), 0.5f, 0.48f, 0.5f)],
        [Motif.Sparkle] = (m, a) => [.. Star(0.45f, 0.55f, 0.42f, 0.1f, 4, m), .. Star(0.78f, 0.2f, 0.16f, 0.04f, 4, a)],
        [Motif.Star] = (m, a) => [.. Star(0.5f, 0.54f, 0.46f, 0.2f, 5, m), .. Star(0.5f, 0.54f, 0.2f, 0.09f, 5, a)],
        [Motif.Burst] = (m, a) => [.. Star(0.5f, 0.5f, 0.48f, 0.24f, 8, m), P.Circle(0.5f, 0.5f, 0.2f, a), P.Circle(0.5f, 0.5f, 0.09f, White)],
        [Motif.Eye] = (m, a) =>
        [
            P.Ellipse(0.5f, 0.5f, 0.9f, 0.5f, m), P.Circle(0.5f, 0.5f, 0.19f, a), P.Circle(0.5f, 0.5f, 0.09f, Ink), P.Circle(0.45f, 0.45f, 0.04f, White),
        ],
        [Motif.Book] = (m, a) =>
        [
            P.Box(0.5f, 0.5f, 0.68f, 0.8f, m, roundness: 0.15f), P.Box(0.55f, 0.5f, 0.5f, 0.68f, White), P.Box(0.2f, 0.5f, 0.08f, 0.8f, a),
            P.Line(0.38f, 0.34f, 0.72f, 0.34f, 0.04f, Dark(m)), P.Line(0.38f, 0.5f, 0.72f, 0.5f, 0.04f, Dark(m)), P.Line(0.38f, 0.66f, 0.62f, 0.66f, 0.04f, Dark(m)),
        ],
        [Motif.Coin] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.44f, Dark(m, 0.7f)), P.Circle(0.5f, 0.5f, 0.37f, m), P.Arc(0.5f, 0.5f, 0.26f, 0.3f, 0f, 360f, Dark(m, 0.8f)),
            P.Box(0.5f, 0.5f, 0.12f, 0.3f, a, roundness: 0.5f), P.Circle(0.37f, 0.34f, 0.06f, White.WithAlpha(0.8f)),
        ],
        [Motif.Chevrons] = (m, a) =>
        [
            P.Line(0.14f, 0.2f, 0.4f, 0.5f, 0.12f, a), P.Line(0.4f, 0.5f, 0.14f, 0.8f, 0.12f, a),
            P.Line(0.44f, 0.2f, 0.7f, 0.5f, 0.12f, m), P.Line(0.7f, 0.5f, 0.44f, 0.8f, 0.12f, m),
            P.Circle(0.4f, 0.5f, 0.06f, a), P.Circle(0.7f, 0.5f, 0.06f, m),
        ],
        [Motif.UpArrow] = (m, a) =>
        [
            P.Triangle(0.5f, 0.04f, 0.12f, 0.48f, 0.88f, 0.48f, m), P.Box(0.5f, 0.7f, 0.32f, 0.46f, m), P.Box(0.5f, 0.9f, 0.52f, 0.08f, a),
        ],
        [Motif.Quake] = (m, a) =>
        [
            P.Box(0.5f, 0.82f, 0.96f, 0.16f, a), P.Triangle(0.12f, 0.76f, 0.32f, 0.76f, 0.22f, 0.42f, m),
            P.Triangle(0.38f, 0.76f, 0.62f, 0.76f, 0.5f, 0.14f, m), P.Triangle(0.68f, 0.76f, 0.88f, 0.76f, 0.78f, 0.36f, m),
            P.Line(0.5f, 0.76f, 0.42f, 0.9f, 0.04f, Ink),
        ],
        [Motif.Comet] = (m, a) =>
        [
            P.Triangle(0.48f, 0.26f, 0.74f, 0.52f, 0.06f, 0.94f, m.WithAlpha(0.8f)), P.Circle(0.64f, 0.36f, 0.24f, m), P.Circle(0.66f, 0.34f, 0.12f, a),
        ],
        [Motif.Rings] = (m, a) =>
        [
            P.Arc(0.5f, 0.5f, 0.38f, 0.47f, 0f, 360f, m), P.Arc(0.5f, 0.5f, 0.21f, 0.29f, 0f, 360f, a), P.Circle(0.5f, 0.5f, 0.1f, m),
        ],
        [Motif.Storm] = (m, a) =>
        [
            P.Circle(0.3f, 0.36f, 0.16f, a), P.Circle(0.54f, 0.28f, 0.21f, a), P.Circle(0.74f, 0.38f, 0.15f, a), P.Box(0.52f, 0.44f, 0.6f, 0.14f, a, roundness: 0.6f),
            .. Fit(ElementBolt(m), 0.4f, 0.72f, 0.42f), .. Fit(ElementBolt(m), 0.66f, 0.74f, 0.36f),
        ],
        [Motif.Rock] = (m, a) =>
        [
            .. Convex(m, 0.5f, 0.88f, 0.14f, 0.72f, 0.24f, 0.34f, 0.54f, 0.14f, 0.84f, 0.36f, 0.88f, 0.72f),
            .. Convex(a, 0.24f, 0.34f, 0.54f, 0.14f, 0.56f, 0.46f), P.Line(0.56f, 0.46f, 0.5f, 0.88f, 0.04f, Dark(m)),
        ],
        [Motif.Vortex] = (m, a) =>
        [
            P.Arc(0.5f, 0.5f, 0.34f, 0.46f, 0f, 280f, m), P.Arc(0.5f, 0.5f, 0.18f, 0.27f, 140f, 420f, a), P.Circle(0.5f, 0.5f, 0.12f, Ink),
        ],
        [Motif.Skull] = (m, a) =>
        [
            P.Circle(0.5f, 0.42f, 0.32f, m), P.Box(0.5f, 0.72f, 0.36f, 0.2f, m, roundness: 0.4f), P.Circle(0.38f, 0.44f, 0.09f, a),
            P.Circle(0.62f, 0.44f, 0.09f, a), P.Triangle(0.5f, 0.54f, 0.45f, 0.62f, 0.55f, 0.62f, Ink), P.Line(0.44f, 0.76f, 0.44f, 0.84f, 0.03f, Ink),
            P.Line(0.56f, 0.76f, 0.56f, 0.84f, 0.03f, Ink),
        ],
        [Motif.Wave] = (m, a) =>
        [
            P.Arc(0.12f, 0.88f, 0.14f, 0.24f, -90f, 0f, a), P.Arc(0.12f, 0.88f, 0.36f, 0.46f, -90f, 0f, m), P.Arc(0.12f, 0.88f, 0.58f, 0.7f, -90f, 0f, m),
            P.Circle(0.12f, 0.88f, 0.08f, a),
        ],
        [Motif.Cross] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.44f, a.WithAlpha(0.5f)), P.Box(0.5f, 0.5f, 0.26f, 0.74f, m, roundness: 0.4f), P.Box(0.5f, 0.5f, 0.74f, 0.26f, m, roundness: 0.4f),
        ],
        [Motif.Crown] = (m, a) =>
        [
            P.Box(0.5f, 0.72f, 0.7f, 0.2f, m), P.Triangle(0.15f, 0.72f, 0.36f, 0.72f, 0.16f, 0.26f, m), P.Triangle(0.36f, 0.72f, 0.64f, 0.72f, 0.5f, 0.18f, m),
            P.Triangle(0.64f, 0.72f, 0.85f, 0.72f, 0.84f, 0.26f, m), P.Circle(0.5f, 0.72f, 0.06f, a), P.Circle(0.28f, 0.72f, 0.045f, a), P.Circle(0.72f, 0.72f, 0.045f, a),
            P.Circle(0.16f, 0.26f, 0.05f, a), P.Circle(0.5f, 0.18f, 0.05f, a), P.Circle(0.84f, 0.26f, 0.05f, a),
        ],
        [Motif.Lock] = (m, a) =>
        [
            P.Arc(0.5f, 0.44f, 0.16f, 0.26f, 180f, 360f, m), P.Box(0.34f, 0.5f, 0.1f, 0.12f, m), P.Box(0.66f, 0.5f, 0.1f, 0.12f, m),
            P.Box(0.5f, 0.7f, 0.64f, 0.44f, m, roundness: 0.25f), P.Circle(0.5f, 0.66f, 0.07f, a), P.Box(0.5f, 0.76f, 0.06f, 0.14f, a),
        ],
    };

    /// <summary>
    /// Draws the outer shield in the first colour and a smaller one over it in the second, leaving
    /// the first as a rim. The outer box spans x 0.18 to 0.82 and y 0.14 to 0.58; its triangle has
    /// the same width but starts at 0.5, so the two overlap and leave no seam. The inner box starts
    /// 0.1 further in, at x 0.28 and y 0.24. Four motifs use this outline, and the cracks, spikes
    /// and bolt added to it have their own coordinates, so moving an edge here means checking those
    /// too.
    /// </summary>
    private static IconPart[] Shield(Color m, Color a) =>
    [
        P.Box(0.5f, 0.36f, 0.64f, 0.44f, m, roundness: 0.3f), P.Triangle(0.18f, 0.5f, 0.82f, 0.5f, 0.5f, 0.94f, m),
        P.Box(0.5f, 0.38f, 0.44f, 0.28f, a, roundness: 0.3f), P.Triangle(0.28f, 0.5f, 0.72f, 0.5f, 0.5f, 0.8f, a),
    ];

    /// <summary>
    /// Two triangles make the zigzag: one runs from the top at y 0.04 down to 0.58, the other from
    /// 0.42 down to the tip at 0.96, and their overlap around the middle joins them. The bolt is
    /// drawn at nearly full height, and the bolt shield and the storm pass it through Fit to place
    /// it among their other parts. Motif.Bolt writes out the same two triangles itself and adds a
    /// line in the second colour, so a change of shape here doesn't reach it.
    /// </summary>
    private static IconPart[] ElementBolt(Color m) =>
        [P.Triangle(0.62f, 0.04f, 0.24f, 0.58f, 0.54f, 0.54f, m), P.Triangle(0.46f, 0.46f, 0.78f, 0.42f, 0.38f, 0.96f, m)];
}
