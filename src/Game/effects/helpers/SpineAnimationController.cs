using Engine.Animation;
using Engine.Timing;

namespace Game.Effects;

/// <summary>
/// Keeps a skeleton at real-time speed while the game is slowed or paused: on top of the skeleton's own
/// scaled update it adds (1 - time scale) of each frame, so at time scale 1 it adds nothing.
/// </summary>
public sealed class SpineAnimationController : Behaviour
{
    public bool ignoreTimeScale;
    public SkeletonAnimator? skeletonA;
    public float timeScale = 1f;
    public float lastInterval;

    protected override void Awake() => skeletonA ??= GetComponent<SkeletonAnimator>();

    protected override void Update()
    {
        timeScale = 1f - Time.TimeScale;
        var delta = Time.DeltaTime;
        if (ignoreTimeScale)
        {
            var now = Time.RealtimeSinceStartup;
            delta = now - lastInterval;
            lastInterval = now;
        }
        UpdateSkeleton(delta);
    }

    public void UpdateSkeleton(float deltaTime) => skeletonA?.Advance(timeScale * deltaTime);
}
