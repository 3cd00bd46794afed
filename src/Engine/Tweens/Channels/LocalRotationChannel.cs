/*
 * Tweens a Transform's local rotation as three Euler angles rather than a quaternion, so one axis
 * can turn alone.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Tweens.Channels;

/// <summary>Rotation of a transform in its parent, degrees per axis.</summary>
internal sealed class LocalRotationChannel : TweenChannel
{
    public static readonly LocalRotationChannel Instance = new();

    public override Vector4 Read(Tweener tween) => Widen(((Transform)tween.Subject!).LocalEulerAngles);

    public override void Write(Tweener tween, Vector4 value)
    {
        var transform = (Transform)tween.Subject!;
        // A partial mask needs the angles held now, read at this write, to fill the other axes.
        transform.LocalEulerAngles = tween.Axes == Axes.Xyz ? Narrow(value) : Blend(transform.LocalEulerAngles, value, tween.Axes);
    }
}
