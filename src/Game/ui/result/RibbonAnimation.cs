using Engine.Tweens;
using Engine.Ui;

namespace Game.Ui.Result;

/// <summary>The level-up ribbon's "appear" (a pop from small) and then its "idle" (a slow breath), in real time.</summary>
public static class RibbonAnimation
{
    public const float AppearSeconds = 0.35f;
    public const float IdleSeconds = 0.9f;

    public static void Play(UiNode ribbon)
    {
        ArgumentNullException.ThrowIfNull(ribbon);
        Tweening.Kill(ribbon);
        ribbon.Scale = new Vector2(0.2f);
        var sequence = Tweening.Sequence();
        sequence.Append(Tweening.To(s => ribbon.Scale = s, ribbon.Scale, Vector2.One, AppearSeconds).SetEase(Ease.OutBack));
        sequence.AppendCallback(() => Tweening.To(s => ribbon.Scale = s, Vector2.One, new Vector2(1.06f), IdleSeconds)
            .SetLoops(-1, LoopType.Yoyo).SetRealTime().SetTarget(ribbon));
        sequence.SetRealTime().SetTarget(ribbon);
    }
}
