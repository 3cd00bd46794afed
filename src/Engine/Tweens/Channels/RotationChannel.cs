/*
 * Passes a transform's EulerAngles through the tween's vector as plain numbers, with no wrapping
 * to a range here.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Tweens.Channels;

/// <summary>World rotation of a transform, degrees per axis.</summary>
internal sealed class RotationChannel : TweenChannel
{
    public static readonly RotationChannel Instance = new();

    public override Vector4 Read(Tweener tween) => Widen(((Transform)tween.Subject!).EulerAngles);

    public override void Write(Tweener tween, Vector4 value)
    {
        var transform = (Transform)tween.Subject!;
        // With Axes.Z alone, X and Y are re-read and written back.
        transform.EulerAngles = tween.Axes == Axes.Xyz ? Narrow(value) : Blend(transform.EulerAngles, value, tween.Axes);
    }
}
