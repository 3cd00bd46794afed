using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>Hands each value to a setter; value tweens always know their start value.</summary>
internal sealed class Vector3SetterChannel : TweenChannel
{
    public static readonly Vector3SetterChannel Instance = new();

    public override Vector4 Read(Tweener tween) => tween.From;

    public override void Write(Tweener tween, Vector4 value) => ((Action<Vector3>)tween.Setter!)(new Vector3(value.X, value.Y, value.Z));
}
