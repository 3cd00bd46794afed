using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>Hands each value to a setter; value tweens always know their start value.</summary>
internal sealed class IntSetterChannel : TweenChannel
{
    public static readonly IntSetterChannel Instance = new();

    public override Vector4 Read(Tweener tween) => tween.From;

    public override void Write(Tweener tween, Vector4 value) => ((Action<int>)tween.Setter!)((int)MathF.Round(value.X, MidpointRounding.AwayFromZero));
}
