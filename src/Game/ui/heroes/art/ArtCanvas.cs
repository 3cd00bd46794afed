/*
 * Paints simple shapes into a square RGBA byte buffer that can be turned into a texture. Each
 * shape method works out a bounding box and a test for whether a point is inside, then passes both
 * to Fill. Fill runs the test on four samples in each pixel of the box and turns the hits into an
 * alpha, which Blend lays over what the buffer already holds. The order of calls therefore
 * matters: later shapes cover earlier ones.
 */
using Engine.Rendering;

namespace Game.Ui.Heroes.Art;

/// <summary>
/// A square of RGBA pixels that shapes are painted onto, back to front, in unit coordinates (0,0 top left,
/// 1,1 bottom right). Edges are smoothed by four samples a pixel, so the art reads cleanly when scaled.
/// </summary>
public sealed class ArtCanvas
{
    /// <summary>
    /// The centres of a pixel's four quarters, which give coverage in steps of a quarter.
    /// </summary>
    private static readonly Vector2[] _samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];
    /// <summary>
    /// Rows from the top, four bytes a pixel in the order R, G, B, A, with colour not multiplied by
    /// alpha. It starts as all zeros, which is fully transparent.
    /// </summary>
    private readonly byte[] _pixels;

    public ArtCanvas(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        Size = size;
        _pixels = new byte[size * size * 4];
    }

    public int Size { get; }

    public Texture ToTexture() => Texture.FromPixels(Size, Size, _pixels);

    /// <summary>The colour at a pixel, for checks of what was painted.</summary>
    public Color PixelAt(int x, int y)
    {
        // On a canvas of 64, pixel (2, 1) starts at byte (64 + 2) * 4 = 264. An x outside 0 to
        // Size - 1 can land in a neighbouring row, so callers keep both coordinates in range.
        var i = (y * Size + x) * 4;
        return Color.FromBytes(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    public void Ellipse(Vector2 center, Vector2 radius, Color color) =>
        Fill(center - radius, center + radius, color, p =>
        {
            // Dividing by the radii turns the ellipse into a unit circle. A zero radius gives
            // infinity or NaN, which fails the comparison, so nothing is painted.
            var d = (p - center) / radius;
            return d.LengthSquared() <= 1f;
        });

    public void Circle(Vector2 center, float radius, Color color) => Ellipse(center, new Vector2(radius), color);

    /// <summary>A stroke with round ends from <paramref name="a"/> to <paramref name="b"/>: blades, shafts, limbs.</summary>
    public void Capsule(Vector2 a, Vector2 b, float radius, Color color)
    {
        var min = Vector2.Min(a, b) - new Vector2(radius);
        var max = Vector2.Max(a, b) + new Vector2(radius);
        var ab = b - a;
        var length = ab.LengthSquared();
        Fill(min, max, color, p =>
        {
            // The nearest place on the segment as a share of its length; clamping to the ends is
            // what rounds them. When both ends coincide the share is 0, which avoids dividing by
            // zero and paints a disc.
            var t = length <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f);
            return Vector2.DistanceSquared(p, a + ab * t) <= radius * radius;
        });
    }

    /// <summary>A filled polygon of any shape (even-odd rule).</summary>
    public void Polygon(Color color, params Vector2[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs three points.", nameof(points));
        }
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        Fill(min, max, color, p => Inside(points, p));
    }

    /// <summary>A band of a circle between two angles (degrees, 0 to the right, clockwise on screen).</summary>
    public void Arc(Vector2 center, float radius, float thickness, float fromDegrees, float toDegrees, Color color)
    {
        var outer = radius + thickness * 0.5f;
        var inner = radius - thickness * 0.5f;
        var from = fromDegrees * MathF.PI / 180f;
        var to = toDegrees * MathF.PI / 180f;
        Fill(center - new Vector2(outer), center + new Vector2(outer), color, p =>
        {
            var d = p - center;
            var r = d.LengthSquared();
            if (r > outer * outer || r < inner * inner)
            {
                return false;
            }
            var angle = MathF.Atan2(d.Y, d.X);
            // Atan2 gives -180 to 180 degrees, so the angle is raised by full turns until it
            // reaches the start. For an arc from 200 to 300, a point straight up at -90 becomes
            // 270 and is painted. Angles are never lowered, so the start should be at least -180,
            // and an arc across the right-hand side is written 350 to 370, not 350 to 10.
            while (angle < from)
            {
                angle += MathF.Tau;
            }
            return angle <= to;
        });
    }

    /// <summary>
    /// The box only limits which pixels are tested, so it must enclose the shape or the shape is
    /// cut off. It is clamped to the canvas, and a shape wholly outside leaves an empty loop.
    /// </summary>
    private void Fill(Vector2 min, Vector2 max, Color color, Func<Vector2, bool> inside)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X * Size));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y * Size));
        var x1 = Math.Min(Size - 1, (int)MathF.Ceiling(max.X * Size));
        var y1 = Math.Min(Size - 1, (int)MathF.Ceiling(max.Y * Size));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var hits = 0;
                foreach (var sample in _samples)
                {
                    if (inside(new Vector2((x + sample.X) / Size, (y + sample.Y) / Size)))
                    {
                        hits++;
                    }
                }
                if (hits > 0)
                {
                    // Three hits with an opaque colour give 0.75. Multiplying by the float alpha
                    // first matters, as hits divided by the length alone would be integer division
                    // and drop partial coverage to 0.
                    Blend(x, y, color, color.A * hits / _samples.Length);
                }
            }
        }
    }

    // Straight "over" compositing, so a shape painted on an empty spot keeps its own colour.
    private void Blend(int x, int y, Color color, float alpha)
    {
        var i = (y * Size + x) * 4;
        var below = _pixels[i + 3] / 255f;
        // Half-covering paint over a half-covered pixel gives 0.5 + 0.5 * 0.5 = 0.75.
        var outAlpha = alpha + below * (1f - alpha);
        // A transparent colour on an empty pixel ends here, before Mix would divide by zero.
        if (outAlpha <= 0f)
        {
            return;
        }
        _pixels[i] = Mix(color.R, _pixels[i], alpha, below, outAlpha);
        _pixels[i + 1] = Mix(color.G, _pixels[i + 1], alpha, below, outAlpha);
        _pixels[i + 2] = Mix(color.B, _pixels[i + 2], alpha, below, outAlpha);
        _pixels[i + 3] = (byte)MathF.Round(outAlpha * 255f);
    }

    /// <summary>
    /// Weights both colours by their alpha, then divides by the joint alpha to get back to
    /// unmultiplied colour. With nothing below, this returns the top colour itself; white at 0.5
    /// over opaque black gives 128.
    /// </summary>
    private static byte Mix(float top, byte under, float alpha, float below, float outAlpha) =>
        (byte)Math.Clamp(MathF.Round((top * alpha + under / 255f * below * (1f - alpha)) / outAlpha * 255f), 0f, 255f);

    /// <summary>
    /// Counts the edges crossed by a ray running right from the point; an odd count means inside.
    /// Starting j at the last point closes the outline.
    /// </summary>
    private static bool Inside(Vector2[] points, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            // The strict comparison on both ends counts a corner shared by two edges consistently,
            // and skips level edges, so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
