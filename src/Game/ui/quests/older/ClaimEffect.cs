using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Quests.Older;

/// <summary>
/// The lift a claimed reward gives: a copy of it, laid over the original under another parent, rises and fades,
/// then is removed.
/// </summary>
public static class ClaimEffect
{
    public const float Rise = 70f;
    public const float Seconds = 0.5f;
    public const float FadeDelay = 0.25f;
    public const float FadeSeconds = 0.25f;

    /// <summary>Lays <paramref name="copy"/> (a child of <paramref name="layer"/>) over <paramref name="source"/> and lifts it away.</summary>
    public static void Play(UiNode layer, UiNode copy, UiNode source, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(copy);
        ArgumentNullException.ThrowIfNull(source);
        copy.BlocksPointer = false;
        copy.SetAnchor(Anchor.Center);
        copy.SizeDelta = source.LayoutRect.Size;
        copy.Scale = source.Scale;
        var start = layer.WorldTransform.Inverse(source.WorldRect.Center) - layer.LayoutRect.Center;
        copy.AnchoredPosition = start;
        Tweening.To(v => copy.AnchoredPosition = v, start, start - new Vector2(0f, Rise), Seconds).SetTarget(copy)
            .OnComplete(() =>
            {
                copy.RemoveFromParent();
                if (owner is not null)
                {
                    ObjectLifetime.Destroy(owner);
                }
            });
        copy.FadeTo(0f, FadeSeconds).SetDelay(FadeDelay);
    }
}
