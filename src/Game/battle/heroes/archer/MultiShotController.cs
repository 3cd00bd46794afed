/*
 * Fires a volley of arrows timed by a skeleton animation. PlayMultiShot stores the shooter, the
 * damage and the facing, then starts the animation on track 1. Each numbered event goes through
 * HandleEvent to Fire, which spawns one pooled arrow, and the animation's end returns this object
 * to the pool.
 */
using Engine.Animation;
using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Archer;

/// <summary>The multi-shot: seven arrows, one at each of its animation's marks, each from its own point to its own aim.</summary>
public sealed class MultiShotController : Behaviour
{
    public const string EventPrefix = "shoot_multi_shot_";

    public SkeletonAnimator? skeletonAnimation;
    public string eff_skill_multi_shot = "eff_skill_multi_shot";
    public Prefab? bulletNormal;
    public Transform[] rotations = [];
    public Transform[] targets = [];
    public BaseCharacterController? controller;
    public float damage;
    public bool isFlip;

    /// <summary>
    /// The state whose events are hooked, kept so that Subscribe can skip a repeat and OnDestroy
    /// can unhook the same one.
    /// </summary>
    private AnimationState? _subscribed;

    protected override void Start() => Subscribe();

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
        {
            _subscribed.Event -= HandleEvent;
            _subscribed.Complete -= EndAnimation;
        }
    }

    public void PlayMultiShot(BaseCharacterController shooter, float damagePerArrow, bool flip)
    {
        // These are stored before the animation starts, because Fire reads them at each event.
        controller = shooter;
        damage = damagePerArrow;
        isFlip = flip;
        Subscribe();
        skeletonAnimation?.State?.ClearTracks();
        skeletonAnimation?.State?.SetAnimation(1, eff_skill_multi_shot, false);
    }

    /// <summary>Event k fires the arrow of point k; other events mean nothing here.</summary>
    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        // With seven points, "shoot_multi_shot_3" uses index 2 of both arrays, while numbers 0 and
        // 8 or a suffix that is not a number are ignored.
        if (!e.Name.StartsWith(EventPrefix, StringComparison.Ordinal)
            || !int.TryParse(e.Name.AsSpan(EventPrefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var k)
            || k < 1 || k > rotations.Length || k > targets.Length)
        {
            return;
        }
        Fire(rotations[k - 1], targets[k - 1]);
    }

    private void Fire(Transform muzzle, Transform aim)
    {
        if (bulletNormal is null)
        {
            return;
        }
        var from = muzzle.Position;
        // Only x and y come from the muzzle; the depth is the archer's common shot depth.
        var go = SmartPool.Instance.Spawn(bulletNormal, new Vector3(from.X, from.Y, ArcherController.ShotDepth), Vector3.Zero);
        // The scale is written in both cases, since a pooled arrow may still be mirrored from an
        // earlier shot.
        go.Transform.LocalScale = new Vector3(isFlip ? -1f : 1f, 1f, 1f);
        var arrow = go.GetComponent<BulletMovement>();
        arrow?.SetController(controller);
        arrow?.Move(aim.Position);
        go.GetComponent<ShooterDamageController>()?.SetDamage(damage, 1f, 1, true, false, 1f, false, null);
    }

    private void EndAnimation(TrackEntry entry)
    {
        if (entry.TrackIndex == 1 && !entry.Loop)
        {
            SmartPool.Instance.Despawn(GameObject);
        }
    }

    private void Subscribe()
    {
        skeletonAnimation ??= GetComponent<SkeletonAnimator>();
        // Initialising first lets State be read even when PlayMultiShot runs before Start.
        skeletonAnimation?.Initialize(false);
        var state = skeletonAnimation?.State;
        // Start and PlayMultiShot both come here; hooking the same state twice would fire two
        // arrows per event.
        if (state is null || ReferenceEquals(state, _subscribed))
        {
            return;
        }
        _subscribed = state;
        state.Event += HandleEvent;
        state.Complete += EndAnimation;
    }
}
