using System.Numerics;
using Engine.Hosting;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>Fades of anything with an alpha. The tween's target is the faded object.</summary>
public static class AlphaTargetTweens
{
    public static Tweener FadeTo(this IAlphaTarget target, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return GameHost.Require().GetSystem<TweenSystem>()
            .Tweener(AlphaTargetChannel.Instance, target, null, Axes.All, new Vector4(alpha, 0f, 0f, 0f), duration);
    }
}
