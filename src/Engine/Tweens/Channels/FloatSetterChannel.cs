using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>Hands each value to a setter; value tweens always know their start value.</summary>
internal sealed class FloatSetterChannel : TweenChannel
{
    public static readonly FloatSetterChannel Instance = new();

    public override Vector4 Read(Tweener tween) => tween.From;

    public override void Write(Tweener tween, Vector4 value) => ((Action<float>)tween.Setter!)(value.X);
}
