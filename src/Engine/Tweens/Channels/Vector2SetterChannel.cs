using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>Hands each value to a setter; value tweens always know their start value.</summary>
internal sealed class Vector2SetterChannel : TweenChannel
{
    public static readonly Vector2SetterChannel Instance = new();

    public override Vector4 Read(Tweener tween) => tween.From;

    public override void Write(Tweener tween, Vector4 value) => ((Action<Vector2>)tween.Setter!)(new Vector2(value.X, value.Y));
}
