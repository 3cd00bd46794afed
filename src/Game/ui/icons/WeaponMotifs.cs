/*
 * Draws weapon and strike motifs as lists of simple shapes on a unit square, where x runs right
 * and y runs down. Motifs.Draw looks a motif up in this table first, then in ElementMotifs and
 * ItemMotifs, and calls the function it finds with the main and the accent colour. The functions
 * capture nothing and build a new array at each call, so the table itself holds no coloured parts.
 * Shapes made of several parts are spliced in from helpers such as Arrow and Teeth.
 */
using Engine.Ui;
using static Game.Ui.Icons.IconParts;
using P = Engine.Ui.IconPart;

namespace Game.Ui.Icons;

/// <summary>The heroes' weapons and the skills that are strikes of them.</summary>
internal static class WeaponMotifs
{
    /// <summary>
    /// A list runs from back to front, since a later part covers an earlier one: Gear puts its disc
    /// of radius 0.3 before the hub of 0.14 and the centre of 0.06, and the disc would hide both if
    /// it came last. A key entered twice still compiles and the later entry wins, because the
    /// initializer assigns through the indexer. A key that ElementMotifs or ItemMotifs also holds
    /// is drawn from here, and a motif in none of the three makes Motifs.Draw throw.
    /// </summary>
    public static readonly Dictionary<Motif, Func<Color, Color, IconPart[]>> All = new()
    {
        [Motif.Sword] = (m, a) =>
        [
            P.Line(0.3f, 0.7f, 0.8f, 0.2f, 0.13f, m), P.Triangle(0.74f, 0.17f, 0.83f, 0.26f, 0.9f, 0.1f, m),
            P.Line(0.2f, 0.56f, 0.44f, 0.8f, 0.08f, a), P.Line(0.31f, 0.69f, 0.16f, 0.84f, 0.08f, a), P.Circle(0.14f, 0.86f, 0.06f, a),
        ],
        [Motif.Bow] = (m, a) =>
        [
            P.Arc(0.34f, 0.5f, 0.3f, 0.38f, -72f, 72f, m), P.Line(0.45f, 0.15f, 0.45f, 0.85f, 0.03f, White),
            .. Arrow(0.14f, 0.5f, 0.92f, 0.5f, 0.05f, 0.16f, a), P.Triangle(0.14f, 0.5f, 0.08f, 0.4f, 0.22f, 0.5f, a),
        ],
        [Motif.Gun] = (m, a) =>
        [
            P.Box(0.58f, 0.4f, 0.64f, 0.15f, m), P.Box(0.34f, 0.47f, 0.34f, 0.22f, m, roundness: 0.3f),
            P.Box(0.28f, 0.66f, 0.14f, 0.32f, a, 18f, 0.3f), P.Box(0.9f, 0.4f, 0.06f, 0.2f, Dark(m)), P.Box(0.5f, 0.57f, 0.1f, 0.1f, Dark(m)),
        ],
        [Motif.Hammer] = (m, a) =>
        [
            P.Line(0.26f, 0.88f, 0.6f, 0.36f, 0.1f, a), P.Box(0.62f, 0.3f, 0.56f, 0.28f, m, 33f, 0.2f), P.Box(0.62f, 0.3f, 0.1f, 0.3f, Dark(m), 33f),
        ],
        [Motif.Axe] = (m, a) =>
        [
            P.Ellipse(0.66f, 0.32f, 0.4f, 0.5f, m, 20f), P.Box(0.46f, 0.26f, 0.2f, 0.3f, Dark(m), 20f),
            P.Line(0.26f, 0.9f, 0.6f, 0.12f, 0.09f, a),
        ],
        [Motif.Staff] = (m, a) =>
        [
            P.Line(0.26f, 0.9f, 0.62f, 0.34f, 0.08f, a), P.Arc(0.66f, 0.26f, 0.16f, 0.22f, 0f, 360f, Dark(a)),
            P.Circle(0.66f, 0.26f, 0.16f, m), P.Circle(0.61f, 0.21f, 0.05f, White),
        ],
        [Motif.Spear] = (m, a) =>
        [
            P.Line(0.14f, 0.88f, 0.7f, 0.32f, 0.07f, a), .. Convex(m, 0.9f, 0.1f, 0.8f, 0.4f, 0.66f, 0.36f, 0.6f, 0.22f),
            P.Line(0.56f, 0.36f, 0.66f, 0.46f, 0.06f, Dark(a)),
        ],
        [Motif.CrossedSwords] = (m, a) =>
        [
            P.Line(0.2f, 0.8f, 0.84f, 0.16f, 0.1f, m), P.Line(0.8f, 0.8f, 0.16f, 0.16f, 0.1f, m),
            P.Line(0.18f, 0.62f, 0.38f, 0.82f, 0.07f, a), P.Line(0.82f, 0.62f, 0.62f, 0.82f, 0.07f, a),
        ],
        [Motif.Slash] = (m, a) =>
        [
            P.Arc(0.3f, 0.7f, 0.42f, 0.56f, -95f, 5f, m), P.Arc(0.34f, 0.7f, 0.22f, 0.32f, -90f, 0f, a),
        ],
        [Motif.Spin] = (m, a) =>
        [
            P.Arc(0.5f, 0.5f, 0.22f, 0.44f, 0f, 75f, m), P.Arc(0.5f, 0.5f, 0.22f, 0.44f, 120f, 195f, m),
            P.Arc(0.5f, 0.5f, 0.22f, 0.44f, 240f, 315f, m), P.Circle(0.5f, 0.5f, 0.14f, a), P.Circle(0.5f, 0.5f, 0.05f, Dark(a)),
        ],
        [Motif.Claws] = (m, a) =>
        [
            P.Line(0.2f, 0.24f, 0.5f, 0.88f, 0.09f, m), P.Line(0.4f, 0.14f, 0.7f, 0.8f, 0.09f, m), P.Line(0.62f, 0.1f, 0.88f, 0.66f, 0.09f, m),
            P.Line(0.4f, 0.14f, 0.5f, 0.36f, 0.05f, a),
        ],
        [Motif.Fist] = (m, a) =>
        [
            P.Box(0.52f, 0.5f, 0.6f, 0.5f, m, roundness: 0.5f), P.Box(0.4f, 0.7f, 0.36f, 0.16f, a, roundness: 0.8f),
            P.Line(0.4f, 0.3f, 0.4f, 0.46f, 0.04f, Dark(m)), P.Line(0.54f, 0.28f, 0.54f, 0.46f, 0.04f, Dark(m)), P.Line(0.68f, 0.3f, 0.68f, 0.46f, 0.04f, Dark(m)),
        ],
        [Motif.Bullets] = (m, a) =>
        [
            P.Box(0.24f, 0.6f, 0.16f, 0.42f, m), P.Ellipse(0.24f, 0.38f, 0.16f, 0.26f, a),
            P.Box(0.5f, 0.54f, 0.16f, 0.42f, m), P.Ellipse(0.5f, 0.32f, 0.16f, 0.26f, a),
            P.Box(0.76f, 0.6f, 0.16f, 0.42f, m), P.Ellipse(0.76f, 0.38f, 0.16f, 0.26f, a),
        ],
        [Motif.Arrow] = (m, a) =>
        [
            P.Circle(0.5f, 0.5f, 0.34f, a.WithAlpha(0.45f)), .. Arrow(0.14f, 0.86f, 0.9f, 0.1f, 0.08f, 0.24f, m),
            P.Triangle(0.14f, 0.86f, 0.08f, 0.68f, 0.26f, 0.74f, White), P.Triangle(0.14f, 0.86f, 0.32f, 0.92f, 0.26f, 0.74f, White),
        ],
        [Motif.ArrowRain] = (m, a) =>
        [
            .. Arrow(0.22f, 0.06f, 0.22f, 0.74f, 0.06f, 0.2f, m), .. Arrow(0.5f, 0.22f, 0.5f, 0.92f, 0.06f, 0.2f, m),
            .. Arrow(0.78f, 0.06f, 0.78f, 0.74f, 0.06f, 0.2f, m), P.Box(0.5f, 0.93f, 0.9f, 0.06f, a),
        ],
        [Motif.ArrowFan] = (m, a) =>
        [
            .. Arrow(0.1f, 0.6f, 0.86f, 0.14f, 0.055f, 0.18f, m), .. Arrow(0.1f, 0.6f, 0.92f, 0.6f, 0.055f, 0.18f, m),
            .. Arrow(0.1f, 0.6f, 0.84f, 0.94f, 0.055f, 0.18f, m), P.Circle(0.1f, 0.6f, 0.07f, a),
        ],
        [Motif.Gear] = (m, a) =>
        [
            .. Teeth(m), P.Circle(0.5f, 0.5f, 0.3f, m), P.Circle(0.5f, 0.5f, 0.14f, a), P.Circle(0.5f, 0.5f, 0.06f, Dark(m)),
        ],
        [Motif.Bomb] = (m, a) =>
        [
            P.Circle(0.44f, 0.6f, 0.32f, m), P.Box(0.66f, 0.32f, 0.16f, 0.14f, a, 45f), P.Line(0.7f, 0.27f, 0.8f, 0.15f, 0.04f, a),
            .. Star(0.84f, 0.11f, 0.1f, 0.03f, 4, new Color(1f, 0.85f, 0.3f)), P.Circle(0.34f, 0.5f, 0.07f, White.WithAlpha(0.7f)),
        ],
        [Motif.Rocket] = (m, a) =>
        [
            P.Triangle(0.42f, 0.74f, 0.58f, 0.74f, 0.5f, 0.98f, new Color(1f, 0.6f, 0.15f)),
            P.Triangle(0.34f, 0.52f, 0.16f, 0.82f, 0.4f, 0.74f, a), P.Triangle(0.66f, 0.52f, 0.84f, 0.82f, 0.6f, 0.74f, a),
            P.Ellipse(0.5f, 0.44f, 0.32f, 0.7f, m), P.Circle(0.5f, 0.36f, 0.08f, White), P.Box(0.5f, 0.74f, 0.2f, 0.06f, Dark(m)),
        ],
    };

    /// <summary>
    /// The toothed rim of Motif.Gear. A tooth is a 0.16 square centred 0.36 from the middle, so it
    /// spans 0.28 to 0.44 along its radius; the disc of radius 0.3 listed after the teeth overlaps
    /// their inner 0.02, which leaves no gap between rim and disc.
    /// </summary>
    private static IEnumerable<IconPart> Teeth(Color color)
    {
        // Eight steps of an eighth of a turn close the circle, so another count needs both step
        // sizes below changed with it.
        for (var i = 0; i < 8; i++)
        {
            // Cos and Sin take radians while the box takes its turn in degrees, so the same step
            // is PI / 4 here and 45 below.
            var angle = i * MathF.PI / 4f;
            // For i = 1 the centre is 0.5 + 0.36 * 0.707 = 0.755 on both axes and the box is
            // turned 45 degrees, so its sides stay square to the radius.
            yield return P.Box(0.5f + 0.36f * MathF.Cos(angle), 0.5f + 0.36f * MathF.Sin(angle), 0.16f, 0.16f, color, i * 45f);
        }
    }
}
