/*
 * Creates fades and colour changes for a Renderer. Both public methods pack the end value into a
 * Vector4 in the layout their channel uses, then Make gets the tweener from the TweenSystem of the
 * current host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>Tweens of a sprite's or text's look. Each tween's target is the renderer.</summary>
public static class RendererTweens
{
    public static Tweener FadeTo(this Renderer renderer, float alpha, float duration) =>
        Make(renderer, RendererAlphaChannel.Instance, new Vector4(alpha, 0f, 0f, 0f), duration);

    public static Tweener ColorTo(this Renderer renderer, Color color, float duration) =>
        Make(renderer, RendererColorChannel.Instance, new Vector4(color.R, color.G, color.B, color.A), duration);

    private static Tweener Make(Renderer renderer, TweenChannel channel, Vector4 end, float duration)
    {
        // Extension methods can be called on null, so this rejects it before the host is looked
        // up.
        ArgumentNullException.ThrowIfNull(renderer);
        return GameHost.Require().GetSystem<TweenSystem>().Tweener(channel, renderer, null, Axes.All, end, duration);
    }
}
