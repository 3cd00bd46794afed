/*
 * Maps a Renderer's colour to the tween's vector and back, so one tween drives all four components
 * together.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tweens.Channels;

/// <summary>Colour of a renderer, alpha included.</summary>
internal sealed class RendererColorChannel : TweenChannel
{
    public static readonly RendererColorChannel Instance = new();

    public override Vector4 Read(Tweener tween)
    {
        var c = ((Renderer)tween.Subject!).Color;
        return new Vector4(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// Axes is not consulted: each write replaces the whole colour, alpha included.
    /// </summary>
    public override void Write(Tweener tween, Vector4 value) =>
        ((Renderer)tween.Subject!).Color = new Color(value.X, value.Y, value.Z, value.W);
}
