/*
 * Creates tweeners that drive a transform's position, scale or rotation. The creating methods
 * choose a channel and an axes mask and pack the end value into a Vector4, with 0 for axes outside
 * the mask. Make then checks the transform and gets the tweener from the host's TweenSystem.
 * Creating a tween requires a host, while KillTweens accepts that there is none.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>Tweens of a transform: moves, scales, turns and paths. Each tween's target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// With Axes.Xyz the channel assigns the whole position and does not read the current one
    /// first.
    /// </summary>
    public static Tweener MoveTo(this Transform transform, Vector3 position, float duration) =>
        Make(transform, PositionChannel.Instance, Axes.Xyz, new Vector4(position, 0f), duration);

    /// <summary>Moves in X and Y; the depth stays.</summary>
    public static Tweener MoveTo(this Transform transform, Vector2 position, float duration) =>
        Make(transform, PositionChannel.Instance, Axes.X | Axes.Y, new Vector4(position, 0f, 0f), duration);

    /// <summary>
    /// The zeros for Y and Z never reach the transform: the mask makes PositionChannel take those
    /// components from the current position at each write.
    /// </summary>
    public static Tweener MoveXTo(this Transform transform, float x, float duration) =>
        Make(transform, PositionChannel.Instance, Axes.X, new Vector4(x, 0f, 0f, 0f), duration);

    public static Tweener MoveYTo(this Transform transform, float y, float duration) =>
        Make(transform, PositionChannel.Instance, Axes.Y, new Vector4(0f, y, 0f, 0f), duration);

    public static Tweener LocalMoveTo(this Transform transform, Vector3 localPosition, float duration) =>
        Make(transform, LocalPositionChannel.Instance, Axes.Xyz, new Vector4(localPosition, 0f), duration);

    public static Tweener LocalMoveYTo(this Transform transform, float y, float duration) =>
        Make(transform, LocalPositionChannel.Instance, Axes.Y, new Vector4(0f, y, 0f, 0f), duration);

    public static Tweener ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Make(transform, LocalScaleChannel.Instance, Axes.Xyz, new Vector4(scale, 0f), duration);

    /// <summary>
    /// A uniformScale of 2 becomes the end scale (2, 2, 2); the null check still happens in Make.
    /// </summary>
    public static Tweener ScaleTo(this Transform transform, float uniformScale, float duration) =>
        ScaleTo(transform, new Vector3(uniformScale), duration);

    public static Tweener ScaleXTo(this Transform transform, float x, float duration) =>
        Make(transform, LocalScaleChannel.Instance, Axes.X, new Vector4(x, 0f, 0f, 0f), duration);

    public static Tweener ScaleYTo(this Transform transform, float y, float duration) =>
        Make(transform, LocalScaleChannel.Instance, Axes.Y, new Vector4(0f, y, 0f, 0f), duration);

    /// <summary>Turns in the picture plane to <paramref name="degrees"/> (world); values past 360 spin further.</summary>
    public static Tweener RotateTo(this Transform transform, float degrees, float duration) =>
        Make(transform, RotationChannel.Instance, Axes.Z, new Vector4(0f, 0f, degrees, 0f), duration);

    /// <summary>
    /// Drives all three angles, unlike the overload with a single angle, which leaves X and Y as
    /// the transform has them.
    /// </summary>
    public static Tweener RotateTo(this Transform transform, Vector3 eulerAngles, float duration) =>
        Make(transform, RotationChannel.Instance, Axes.Xyz, new Vector4(eulerAngles, 0f), duration);

    public static Tweener LocalRotateTo(this Transform transform, float degrees, float duration) =>
        Make(transform, LocalRotationChannel.Instance, Axes.Z, new Vector4(0f, 0f, degrees, 0f), duration);

    /// <summary>
    /// Moves from where the transform stands through <paramref name="waypoints"/> (world), at an even
    /// speed along the path. The points are copied.
    /// </summary>
    public static Tweener PathTo(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathType type = PathType.Linear)
    {
        // The zero vector only fills the end argument; the points follow through SetPath before
        // the tweener is returned, so the caller receives it with its path set.
        var tweener = Make(transform, PositionChannel.Instance, Axes.Xyz, Vector4.Zero, duration);
        tweener.SetPath(waypoints, type);
        return tweener;
    }

    /// <summary>Kills the tweens of this transform.</summary>
    public static int KillTweens(this Transform transform, bool complete = false)
    {
        // A null transform throws even when no host exists. A missing host or TweenSystem instead
        // gives 0, so cleanup code can call this when no game is running.
        ArgumentNullException.ThrowIfNull(transform);
        return GameHost.Current?.FindSystem<TweenSystem>()?.Kill(transform, complete) ?? 0;
    }

    private static Tweener Make(Transform transform, TweenChannel channel, Axes axes, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        // The transform becomes the tweener's subject, which the channels cast without a type
        // check, so pass only channels written for a Transform.
        return GameHost.Require().GetSystem<TweenSystem>().Tweener(channel, transform, null, axes, end, duration);
    }
}
