namespace Engine.Mathematics;

public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>
    /// The angle of (<paramref name="x"/>, <paramref name="y"/>) in radians, as <see cref="MathF.Atan2"/> gives it
    /// to within 5e-7 (two float steps near a half turn), for the drawing loops that turn hundreds of parts a
    /// frame: the library's call out to the C library costs more than twice this. Exact on the axes, signed
    /// zeros included; a NaN gives NaN, and so do two infinities.
    /// </summary>
    public static float FastAtan2(float y, float x)
    {
        var ax = MathF.Abs(x);
        var ay = MathF.Abs(y);
        if (ay == 0f)
        {
            // On the X axis and at the origin: the signed zero ahead, the signed half turn behind.
            return float.IsNaN(x) ? x : float.IsNegative(x) ? MathF.CopySign(MathF.PI, y) : y;
        }
        var steep = ay > ax;
        var t = steep ? ax / ay : ay / ax;
        // Brought below tan(pi/8), where a best-fit polynomial of four terms reaches full float precision.
        var reduced = t > 0.41421357f;
        var z = reduced ? (t - 1f) / (t + 1f) : t;
        var z2 = z * z;
        var angle = ((((0.0805374449538f * z2 - 0.138776856032f) * z2 + 0.199777106478f) * z2 - 0.333329491539f) * z2 * z) + z;
        if (reduced)
        {
            angle += MathF.PI / 4f;
        }
        if (steep)
        {
            angle = MathF.PI / 2f - angle;
        }
        if (x < 0f)
        {
            angle = MathF.PI - angle;
        }
        return MathF.CopySign(angle, y);
    }
}
