/*
 * Reads and writes a transform's Position on behalf of a Tweener, whose Subject must be a
 * Transform.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Tweens.Channels;

/// <summary>World position of a transform.</summary>
internal sealed class PositionChannel : TweenChannel
{
    public static readonly PositionChannel Instance = new();

    public override Vector4 Read(Tweener tween) => Widen(((Transform)tween.Subject!).Position);

    public override void Write(Tweener tween, Vector4 value)
    {
        var transform = (Transform)tween.Subject!;
        // A tween of fewer axes re-reads the position at each write, so the other axes keep their
        // latest values.
        transform.Position = tween.Axes == Axes.Xyz ? Narrow(value) : Blend(transform.Position, value, tween.Axes);
    }
}
