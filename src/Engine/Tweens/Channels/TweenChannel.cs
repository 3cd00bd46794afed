using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>
/// How a tweener reads and writes its subject. Values travel as Vector4 (positions in X, Y, Z; colours
/// as R, G, B, A; single numbers in X). Channels hold no state: one instance serves every tween.
/// </summary>
internal abstract class TweenChannel
{
    /// <summary>The subject's current value, read when the tween starts.</summary>
    public abstract Vector4 Read(Tweener tween);

    public abstract void Write(Tweener tween, Vector4 value);

    /// <summary>Keeps the components the tween does not drive.</summary>
    protected static Vector3 Blend(Vector3 current, Vector4 value, Axes axes) => new(
        (axes & Axes.X) != 0 ? value.X : current.X,
        (axes & Axes.Y) != 0 ? value.Y : current.Y,
        (axes & Axes.Z) != 0 ? value.Z : current.Z);

    protected static Vector4 Widen(Vector3 v) => new(v, 0f);

    protected static Vector3 Narrow(Vector4 v) => new(v.X, v.Y, v.Z);
}
