using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Events.GachaNew;

/// <summary>The new gacha's panels come and go by sliding sideways while they fade.</summary>
public static class NodeSlide
{
    /// <summary>Stops what the node was doing, then moves it to <paramref name="x"/> and fades it to <paramref name="alpha"/>; the fade's tween is given for a callback.</summary>
    public static Tweener To(UiNode node, float x, float alpha, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        Tweening.Kill(node);
        Tweening.To(p => node.AnchoredPosition = p, node.AnchoredPosition, node.AnchoredPosition with { X = x }, seconds).SetTarget(node);
        return node.FadeTo(alpha, seconds);
    }

    /// <summary>Stops the node's tweens and puts it at once where they would have taken it.</summary>
    public static void Place(UiNode node, Vector2 at, float alpha)
    {
        ArgumentNullException.ThrowIfNull(node);
        Tweening.Kill(node);
        node.AnchoredPosition = at;
        node.Alpha = alpha;
    }
}
