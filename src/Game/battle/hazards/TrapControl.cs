/*
 * Runs a breakable trap that is reused through the pool. OnEnable resets it and sets three timers:
 * ShowTrap, CanAttackTrap and the withering call to DestroyObject. Hits arrive in OnTriggerEnter2D
 * and are counted by TakeDamge, which calls DestroyObject itself once the limit is passed. Track 1
 * plays the entrance, idle and hurt animations and track 2 the death, whose end brings
 * EndAnimation to despawn the trap.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Hazards;

/// <summary>
/// A breakable trap dropped into a wave: hittable 2 s after it appears, it drops the hero's gold on each hit
/// and breaks after more than <see cref="countDestroy"/> hits; untouched, it withers after <see cref="timeDestroy"/>.
/// </summary>
public class TrapControl : Behaviour, ITriggerHandler2D
{
    public const float AppearSeconds = 2f;

    public CharacterSoundController? controlSound;
    public int trapType;
    public AudioClip? s_getHurt;
    public string a_idle = "";
    public string a_getHurt = "";
    public string a_die = "";
    public string a_showTime = "";
    public bool isDead;
    public SkeletonAnimator? skeletonAnimation;
    public int countDestroy = 3;
    public float timeDestroy = 10f;
    public bool canHurt = true;
    public int countAttack;
    /// <summary>
    /// Raised by the timer after each appearance, whereas canHurt is a setting this class only
    /// reads.
    /// </summary>
    public bool canAttack;
    public Prefab? objChild;
    public Transform? posShow;
    public Prefab? prefabImpact;

    /// <summary>Shown a moment on each counted hit.</summary>
    public GameObject? hurtFlash;

    /// <summary>
    /// True once EndAnimation is subscribed. The subscription lasts across pool reuse and is
    /// dropped only in OnDestroy.
    /// </summary>
    private bool _listening;

    protected override void Awake()
    {
        skeletonAnimation = GetComponent<SkeletonAnimator>();
        countAttack = 0;
    }

    protected override void Start()
    {
        if (skeletonAnimation?.State is { } state && !_listening)
        {
            _listening = true;
            state.Complete += EndAnimation;
        }
    }

    protected override void OnEnable()
    {
        // Clears what the last use left on the tracks, a finished death included.
        skeletonAnimation?.State?.ClearTracks();
        Play(1, !string.IsNullOrEmpty(a_showTime) ? a_showTime : a_idle);
        canAttack = false;
        isDead = false;
        // A reused trap starts whole: it breaks at its fourth hit again.
        countAttack = 0;
        hurtFlash?.SetActive(false);
        // Timers left from an earlier use would otherwise fire in this one and wither the trap too
        // soon.
        CancelInvoke();
        Invoke(nameof(DestroyObject), timeDestroy);
        Invoke(nameof(ShowTrap), 0.1f);
        Invoke(nameof(CanAttackTrap), AppearSeconds);
    }

    protected override void OnDestroy()
    {
        if (_listening && skeletonAnimation?.State is { } state)
        {
            state.Complete -= EndAnimation;
        }
    }

    /// <summary>
    /// Only the depth changes; x and y stay where the trap was spawned.
    /// </summary>
    public void ShowTrap() => Transform.Position = Transform.Position with { Z = 0f };

    public void CanAttackTrap() => canAttack = true;

    public void DestroyObject()
    {
        // Set before the death animation plays, so hits during it no longer count or drop gold.
        isDead = true;
        // Without a death animation there is nothing to wait for; back in its pool, the next wave reuses it.
        if (!Play(2, a_die))
        {
            DiedAtOnce();
            SmartPool.Instance.Despawn(GameObject);
        }
    }

    /// <summary>The trap ends without a death animation to start its farewell.</summary>
    protected virtual void DiedAtOnce()
    {
    }

    public void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.TrackIndex == 1)
        {
            skeletonAnimation?.State?.ClearTrack(1);
        }
        else if (entry.TrackIndex == 2)
        {
            // The death has played out, so the trap goes back to the pool only now.
            SmartPool.Instance.Despawn(GameObject);
            skeletonAnimation?.State?.ClearTrack(2);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!isDead && canAttack && canHurt && other.GameObject.CompareTag(PlayerController.TagPlayerAttack))
        {
            TakeDamge(other);
        }
    }

    public void TakeDamge(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // A direct caller meets only this check; the start delay, canHurt and the attack tag are
        // tested in OnTriggerEnter2D.
        if (isDead)
        {
            return;
        }
        countAttack++;
        if (hurtFlash is not null)
        {
            hurtFlash.SetActive(true);
            this.StartDelayMethod(0.1f, () => hurtFlash.SetActive(false));
        }
        controlSound?.PlayAudioOneShotFile(s_getHurt);
        Play(1, a_getHurt);
        if (prefabImpact is not null)
        {
            SmartPool.Instance.Spawn(prefabImpact, other.Transform.Position, Vector3.Zero);
        }
        // Taken before the trap can go back to its pool below, because the gold drop at the end
        // still needs the place.
        var at = posShow?.Position ?? Transform.Position;
        if (countAttack > countDestroy)
        {
            if (objChild is not null)
            {
                SmartPool.Instance.Spawn(objChild, at, Vector3.Zero).GetComponent<Pickups.BonusInGame>()?.ThrowTraps();
            }
            // Drops the withering timer, so DestroyObject doesn't run again for a trap already
            // broken.
            CancelInvoke(nameof(DestroyObject));
            DestroyObject();
        }
        // Also reached by the breaking hit, so that one pays gold too. A hit whose owner isn't the
        // hero drops none.
        if (other.GetComponent<DamageController>()?.characterController is PlayerController hero)
        {
            ManagerModeBase.Instance?.DropGoldAccessory(hero, at);
        }
    }

    /// <summary>
    /// Plays once, without looping, and tells whether it started. DestroyObject depends on the
    /// false result to despawn at once, since no completion would follow.
    /// </summary>
    private bool Play(int track, string animation)
    {
        if (string.IsNullOrEmpty(animation) || skeletonAnimation?.State is not { } state || skeletonAnimation.Skeleton?.Data.FindAnimation(animation) is null)
        {
            return false;
        }
        state.SetAnimation(track, animation, false);
        return true;
    }
}
