/*
 * Spawns a poison cloud from the pool whenever the snake's animation raises the event named in
 * e_Posion. Start subscribes to the animation state and OnDestroy unsubscribes, while HandleEvent
 * does the placing. Without an animation state nothing is subscribed, and without a cloud prefab
 * the event is ignored.
 */
using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The snake breathes its poison cloud out where it stands, at its animation's event.</summary>
public sealed class SnakePosionController : Behaviour
{
    public SkeletonAnimator? skeletonAnimation;
    public Prefab? effectPosion;
    public string e_Posion = "hit";

    /// <summary>
    /// The very state subscribed to, kept so that OnDestroy unhooks from it even if
    /// skeletonAnimation has been changed since.
    /// </summary>
    private AnimationState? _listened;

    protected override void Start()
    {
        _listened = (skeletonAnimation ?? GetComponent<EnemyController>()?.Skeleton)?.State;
        if (_listened is not null)
        {
            _listened.Event += HandleEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
            _listened = null;
        }
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != e_Posion || effectPosion is null)
        {
            return;
        }
        try
        {
            var cloud = SmartPool.Instance.Spawn(effectPosion, Transform.Position, Transform.EulerAngles);
            // Position, angles and scale are all the snake's, so the cloud is turned and sized as
            // the snake is.
            cloud.Transform.LocalScale = Transform.LocalScale;
            if (cloud.GetComponent<SkeletonAnimator>() is { State: { } state, Skeleton: { } skeleton } && skeleton.Data.Animations.Count > 0)
            {
                // Played once, without looping; a cloud with no skeleton or no animations is left
                // as it was spawned.
                state.SetAnimation(0, skeleton.Data.Animations[0].Name, false);
            }
        }
        catch (InvalidOperationException ex)
        {
            // A cloud that cannot be placed only costs this breath.
            Log.Warning("battle", "A poison cloud could not be placed: " + ex.Message);
        }
    }
}
