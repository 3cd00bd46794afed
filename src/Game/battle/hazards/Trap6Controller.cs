/*
 * Runs a poison plant through one life out of the pool. OnEnable resets it, plays its entrance,
 * listens to the skeleton's events and starts the life timer in AutoDespawn. While isDie is false,
 * HandleEvent spawns a cloud at each poison event and OnTriggerEnter2D counts hits. The last hit
 * swaps the timer for Despawn; otherwise AutoDespawn runs to its end, and either one returns the
 * object to SmartPool.
 */
using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Hazards;

/// <summary>
/// A poison plant: it puffs poison clouds at its animation's event, dies after five ordinary hits (a dash only
/// brushes it) or by itself after fifteen seconds, and goes back to the pool three seconds after it dies.
/// </summary>
public sealed class Trap6Controller : Behaviour, ITriggerHandler2D
{
    public const float LifeSeconds = 15f;
    public const float DespawnSeconds = 3f;
    public const int HitsToDie = 5;

    /// <summary>How long the hero who walks into a cloud stays poisoned.</summary>
    public const float PoisonSeconds = 5f;

    /// <summary>Share of the hero's maximum health each tick of the cloud takes.</summary>
    public const float HealthShare = 0.015f;

    public string a_idle = "idle";
    public string a_getHurt = "hurt";
    public string a_die = "die";
    public string a_showTime = "appear";
    public string e_EffectPoision = "poison";
    public SkeletonAnimator? skeletonAnimation;
    public Prefab? effect;

    /// <summary>Shown a moment on each hit.</summary>
    public GameObject? animGetHurt;
    public int indexAttack;
    public bool isDie;

    private static readonly WaitForSeconds _life = new(LifeSeconds);
    private static readonly WaitForSeconds _despawning = new(DespawnSeconds);
    /// <summary>
    /// The state that was subscribed to, kept so OnDisable unsubscribes from that same object even
    /// if the animator has another by then.
    /// </summary>
    private AnimationState? _listened;

    /// <summary>
    /// A skeleton assigned beforehand, such as one on a child, is kept; only a missing one is
    /// looked up on this object.
    /// </summary>
    protected override void Awake() => skeletonAnimation ??= GetComponent<SkeletonAnimator>();

    protected override void OnEnable()
    {
        // The skeleton sits on a child that may not have woken yet.
        skeletonAnimation?.Initialize(false);
        if (skeletonAnimation?.State is { } state)
        {
            // A reused plant may still hold its death animation on the track.
            state.ClearTracks();
            if (Has(a_showTime))
            {
                state.SetAnimation(0, a_showTime, false);
                Queue(0, a_idle, true);
            }
            else if (Has(a_idle))
            {
                state.SetAnimation(0, a_idle, true);
            }
            _listened = state;
            state.Event += HandleEvent;
        }
        animGetHurt?.SetActive(false);
        isDie = false;
        indexAttack = 0;
        StartRoutine(AutoDespawn());
    }

    protected override void OnDisable()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
            _listened = null;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // The dash is read from the current mode's hero, not from the collider; with no mode or
        // hero the hit counts.
        if (isDie || !other.GameObject.CompareTag(PlayerController.TagPlayerAttack) || ManagerModeBase.Instance?.mController is { IsDash: true })
        {
            return;
        }
        if (animGetHurt is not null)
        {
            animGetHurt.SetActive(true);
            this.StartDelayMethod(0.1f, () => animGetHurt.SetActive(false));
        }
        // Only idle gives way to the hurt animation. A hit during the entrance or an earlier
        // flinch still counts but doesn't restart anything.
        if (skeletonAnimation?.State?.GetCurrent(0) is { } current && current.AnimationName == a_idle && Has(a_getHurt))
        {
            skeletonAnimation.State.SetAnimation(0, a_getHurt, false);
            Queue(0, a_idle, true);
        }
        indexAttack++;
        if (indexAttack >= HitsToDie)
        {
            isDie = true;
            // Ends the life timer, so AutoDespawn can't return the plant to the pool a second
            // time.
            StopAllRoutines();
            if (Has(a_die))
            {
                skeletonAnimation!.State!.SetAnimation(0, a_die, false);
            }
            StartRoutine(Despawn());
        }
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != e_EffectPoision || effect is null || isDie)
        {
            return;
        }
        var cloud = SmartPool.Instance.Spawn(effect, Transform.Position, Vector3.Zero);
        // Each tick is a share of the hero's maximum health: 1000 gives 15. Without a hero it is
        // 0, and the cloud still appears.
        var maxHealth = ManagerModeBase.Instance?.mController?.stat?.health?.FinalValue ?? 0f;
        var record = new DamageAttack { damage = HealthShare * maxHealth, canHurt = true, isSkill = true };
        cloud.GetComponent<PlantCloud>()?.Init(PoisonSeconds, record);
    }

    public IEnumerator AutoDespawn()
    {
        yield return _life;
        // A plant that times out flinches first and has its death queued behind that; without a
        // hurt animation it dies directly.
        if (Has(a_getHurt))
        {
            skeletonAnimation!.State!.SetAnimation(0, a_getHurt, false);
            Queue(0, a_die, false);
        }
        else if (Has(a_die))
        {
            skeletonAnimation!.State!.SetAnimation(0, a_die, false);
        }
        // From here hits are ignored, so Despawn can't start alongside this routine, and no more
        // clouds are puffed.
        isDie = true;
        yield return _despawning;
        SmartPool.Instance.Despawn(GameObject);
    }

    public IEnumerator Despawn()
    {
        yield return _despawning;
        SmartPool.Instance.Despawn(GameObject);
    }

    /// <summary>
    /// False for an empty name, a missing skeleton or an animation the skeleton lacks. It guards
    /// each play call, so a plant with fewer animations skips them.
    /// </summary>
    private bool Has(string animation) =>
        !string.IsNullOrEmpty(animation) && skeletonAnimation?.Skeleton?.Data.FindAnimation(animation) is not null;

    /// <summary>
    /// Adds the animation behind whatever the track is playing; a missing one leaves the track as
    /// it is.
    /// </summary>
    private void Queue(int track, string animation, bool loop)
    {
        if (Has(animation))
        {
            skeletonAnimation!.State!.AddAnimation(track, animation, loop, 0f);
        }
    }
}
