/*
 * Carries an opacity in the X component of the tween's vector, between the tween and its subject,
 * which must be an IAlphaTarget.
 */
using System.Numerics;

namespace Engine.Tweens.Channels;

/// <summary>Opacity of anything that exposes one (widgets, effects).</summary>
internal sealed class AlphaTargetChannel : TweenChannel
{
    public static readonly AlphaTargetChannel Instance = new();

    public override Vector4 Read(Tweener tween) => new(((IAlphaTarget)tween.Subject!).Alpha, 0f, 0f, 0f);

    public override void Write(Tweener tween, Vector4 value) => ((IAlphaTarget)tween.Subject!).Alpha = value.X;
}
