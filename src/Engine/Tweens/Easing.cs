/*
 * Turns linear progress into eased progress. Evaluate is the way in: it settles both ends first,
 * then picks a formula by Ease. The Out curves are the In curves turned round, 1 - f(1 - t), and
 * the InOut curves join two half-height pieces at t = 0.5. Nothing is stored between calls, so the
 * result depends on the arguments alone.
 */
namespace Engine.Tweens;

/// <summary>The easing curves as functions of progress t in [0, 1].</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// The eased progress. Endpoints are returned exactly, so a tween lands on its end value; Back and
    /// Elastic leave [0, 1] in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Without these early returns some formulas miss their ends slightly: InElastic at 0 would
        // give about -0.0005. They also mean that an unknown ease throws only for t strictly
        // between 0 and 1.
        if (t <= 0f)
        {
            return 0f;
        }
        if (t >= 1f)
        {
            return 1f;
        }
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI * 0.5f),
            Ease.OutSine => MathF.Sin(t * MathF.PI * 0.5f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) * 0.5f,
            Ease.InQuad => In(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => In(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => In(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => In(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InBack => InBack(t),
            Ease.OutBack => 1f - InBack(1f - t),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) * 0.5f : (1f + OutBounce(2f * t - 1f)) * 0.5f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    private static float In(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// For power 2, t = 0.25 gives 2 * 0.0625 = 0.125 and t = 0.75 gives 1 - 0.25 * 0.5 = 0.875;
    /// both halves give 0.5 at the join.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(-2f * t + 2f, power) * 0.5f;

    /// <summary>
    /// The square term outweighs the cube at small t, so the curve dips below 0 first: t = 0.5
    /// gives about -0.088. OutBack turns that dip into an overshoot, about 1.088 at the same t.
    /// </summary>
    private static float InBack(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;

    private static float InOutBack(float t)
    {
        const float c = BackInOutOvershoot;
        if (t < 0.5f)
        {
            var u = 2f * t;
            return u * u * ((c + 1f) * u - c) * 0.5f;
        }
        // v runs from -1 to 0 here, and v = -1 gives 0.5, the value the first half reaches at u =
        // 1.
        var v = 2f * t - 2f;
        return (v * v * ((c + 1f) * v + c) + 2f) * 0.5f;
    }

    private static float InOutElastic(float t)
    {
        // Both halves share this sine. At t = 0.5 it is -1, which makes either branch give 0.5, so
        // changing the 11.125 or the period alone opens a jump there.
        var s = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * s) * 0.5f
            : MathF.Pow(2f, -20f * t + 10f) * s * 0.5f + 1f;
    }

    private static float OutBounce(float t)
    {
        // n is d squared, which makes neighbouring arcs meet at 1: at t = 2 / d the second arc
        // gives 0.25 + 0.75. The added constants are the low points of the later arcs.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
