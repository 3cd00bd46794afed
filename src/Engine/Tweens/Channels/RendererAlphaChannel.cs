/*
 * Carries a renderer's Alpha in the X component of the tween's vector; Read zeroes Y, Z and W, and
 * Write ignores them.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweens.Channels;

/// <summary>Opacity of a sprite or text renderer.</summary>
internal sealed class RendererAlphaChannel : TweenChannel
{
    public static readonly RendererAlphaChannel Instance = new();

    public override Vector4 Read(Tweener tween) => new(((Renderer)tween.Subject!).Alpha, 0f, 0f, 0f);

    public override void Write(Tweener tween, Vector4 value) => ((Renderer)tween.Subject!).Alpha = value.X;
}
