/*
 * Moves the local scale between a tween and its subject, which must be a Transform.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Tweens.Channels;

/// <summary>Scale of a transform in its parent.</summary>
internal sealed class LocalScaleChannel : TweenChannel
{
    public static readonly LocalScaleChannel Instance = new();

    public override Vector4 Read(Tweener tween) => Widen(((Transform)tween.Subject!).LocalScale);

    public override void Write(Tweener tween, Vector4 value)
    {
        var transform = (Transform)tween.Subject!;
        // Only exactly Xyz (7) skips reading the current scale; any other mask, even All (15),
        // goes through Blend.
        transform.LocalScale = tween.Axes == Axes.Xyz ? Narrow(value) : Blend(transform.LocalScale, value, tween.Axes);
    }
}
