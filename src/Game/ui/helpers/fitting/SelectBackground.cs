using Engine.Animation;

namespace Game.Ui.Helpers;

/// <summary>
/// Picks the background's framing by the screen's aspect. Very wide screens grow the background on top of
/// its current scale, so enabling it again grows it again.
/// </summary>
public sealed class SelectBackground : Behaviour
{
    public const string Narrow = "4:3";
    public const string Wide = "18:9";

    public SkeletonAnimator? anim;
    public float w_h = 1.7f;

    protected override void OnEnable()
    {
        if (anim is null)
        {
            return;
        }
        anim.Initialize(true);
        var aspect = ScreenShape.Aspect;
        if (aspect < w_h)
        {
            anim.State?.SetAnimation(0, Narrow, true);
            return;
        }
        anim.State?.SetAnimation(0, Wide, true);
        if (aspect > 2f)
        {
            var scale = anim.Transform.LocalScale;
            anim.Transform.LocalScale = scale with { X = scale.X * aspect * 0.5f, Y = scale.Y * aspect * 0.5f };
        }
    }

    public void SetMobile() => anim?.State?.SetAnimation(0, Wide, true);

    public void SetIpad() => anim?.State?.SetAnimation(0, Narrow, true);
}
