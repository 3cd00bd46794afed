using Engine.Animation;

namespace Game.Ui.Helpers;

/// <summary>Plays an animation on track 0 whenever its object is shown.</summary>
public sealed class PlayAnimOnEnable : Behaviour
{
    public string a_showTime = "";
    public SkeletonAnimator? skeletonAnimation;
    public bool loop;

    protected override void OnEnable()
    {
        if (skeletonAnimation?.State is { } state && a_showTime.Length > 0)
        {
            state.SetAnimation(0, a_showTime, loop);
        }
    }
}
