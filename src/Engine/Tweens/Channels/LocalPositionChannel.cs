/*
 * Moves the local position between a tween and its subject, which must be a Transform.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Tweens.Channels;

/// <summary>Position of a transform in its parent.</summary>
internal sealed class LocalPositionChannel : TweenChannel
{
    public static readonly LocalPositionChannel Instance = new();

    public override Vector4 Read(Tweener tween) => Widen(((Transform)tween.Subject!).LocalPosition);

    public override void Write(Tweener tween, Vector4 value)
    {
        var transform = (Transform)tween.Subject!;
        // With only X in the mask, Blend starts from the present position, so Y and Z keep what
        // they have.
        transform.LocalPosition = tween.Axes == Axes.Xyz ? Narrow(value) : Blend(transform.LocalPosition, value, tween.Axes);
    }
}
