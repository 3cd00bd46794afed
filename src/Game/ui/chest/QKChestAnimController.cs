/*
 * Wraps a chest's SkeletonAnimator, which Bind must supply before any other instance method is
 * used; InitSkeleton picks the skin, PlayAnim starts an animation on track 0 and GetTimeAnim reads
 * that same track.
 */
using Engine.Animation;

namespace Game.Ui.Chest;

/// <summary>Dresses a chest skeleton for its chest (blue for the first, violet above) and plays it by name.</summary>
public sealed class QKChestAnimController : Engine.Scenes.Behaviour
{
    public const string Idle = "idle";
    public const string Open = "open";
    public static readonly string[] skinName = ["Blue", "Violet"];

    public SkeletonAnimator animationSkeleton { get; private set; } = null!;

    public void Bind(SkeletonAnimator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animationSkeleton = animator;
    }

    /// <summary>
    /// Chest 0 gives Blue, while 1 and 5 both give Violet.
    /// </summary>
    public static string SkinOf(int chestId) => skinName[chestId > 0 ? 1 : 0];

    public void InitSkeleton(int chestId)
    {
        animationSkeleton.Initialize(false);
        if (animationSkeleton.Skeleton is { } skeleton)
        {
            skeleton.SetSkin(SkinOf(chestId));
            skeleton.SetToSetupPose();
        }
    }

    public void PlayAnim(string nameAnim, bool isLoop)
    {
        animationSkeleton.Initialize(false);
        animationSkeleton.State?.SetAnimation(0, nameAnim, isLoop);
    }

    /// <summary>
    /// The length in seconds of the animation on track 0, or 0 when none is set.
    /// </summary>
    public float GetTimeAnim() => animationSkeleton.State?.GetCurrent(0)?.Animation.Duration ?? 0f;
}
