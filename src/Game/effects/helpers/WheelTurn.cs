using System.Collections;
using Engine.Timing;
using Engine.Tweens;

namespace Game.Effects.Helpers;

/// <summary>
/// The turn both wheels share: an eased spin of the object to a target angle over a time, then a short settle onto
/// the target modulo 360. It stops early once the component is switched off; what follows the settle is the caller's.
/// </summary>
public static class WheelTurn
{
    public const float SettleSpan = 20f;
    public const float SettleWithin = 0.5f;

    /// <param name="wheel">The component whose object turns; switching it off ends the timed phase.</param>
    /// <param name="seconds">How long the timed phase lasts.</param>
    /// <param name="target">Where the timed phase ends, in degrees; it may pass 360.</param>
    /// <param name="curve">The easing of the timed phase, read on every step.</param>
    /// <param name="settleFraction">Told the settle's share per frame, fixed once the timed phase ends.</param>
    public static IEnumerator Turn(Behaviour wheel, float seconds, float target, Func<Ease> curve, Action<float>? settleFraction = null)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        ArgumentNullException.ThrowIfNull(curve);
        var timer = 0f;
        var start = Angle(wheel);
        var delta = target - start;
        while (timer < seconds && wheel.Enabled)
        {
            SetAngle(wheel, start + (delta * Easing.Evaluate(curve(), timer / seconds)));
            timer += Time.DeltaTime;
            yield return null;
        }
        var settled = Normalized(target);
        var fraction = MathF.Abs(Normalized(Angle(wheel)) - settled) / SettleSpan;
        settleFraction?.Invoke(fraction);
        while (MathF.Abs(Normalized(Angle(wheel)) - settled) > SettleWithin)
        {
            var now = Normalized(Angle(wheel));
            SetAngle(wheel, now + ((settled - now) * Math.Clamp(fraction, 0f, 1f)));
            yield return null;
        }
        SetAngle(wheel, settled);
    }

    public static float Normalized(float angle) => angle - (360f * MathF.Floor(angle / 360f));

    private static float Angle(Behaviour wheel) => wheel.GameObject.Transform.LocalEulerAngles.Z;

    private static void SetAngle(Behaviour wheel, float z) => wheel.GameObject.Transform.LocalEulerAngles = new Vector3(0f, 0f, z);
}
