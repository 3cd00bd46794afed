using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// A tentacle or the fang of the tentacle boss: its own skeleton, its hurt part, and for a tentacle the laser
/// it fires. A part of type 0 can die; any other part never does and has no laser.
/// </summary>
public sealed class Boss4Child : Behaviour
{
    public const float LaserDelaySeconds = 1.5f;
    public const float BiteSeconds = 0.2f;
    public const string LaserAnimation = "Laser";
    public const string BiteEvent = "bite";

    public int trackId = 2;
    public int typeChild;
    public string a_appear = "appear";
    public string a_idle = "idle";
    public string a_get_hurt = "hurt";
    public string a_die = "die";
    public string a_attack = "attack";
    public string a_attack_range = LaserAnimation;
    public string a_attack_mid_range = "attack_mid_range";
    public string a_after_die = "after_die";
    public string a_crazy = "crazy";
    public SkeletonAnimator? skeleton;
    public DamageController? damageRange;
    public DamageController? damageBite;
    public ColliderChildEnemy? colliderGetHurt;
    public GameObject? bulletLaser;
    public Action? finishAnim;

    private RoutineHandle? _laser;
    private RoutineHandle? _bite;

    public bool attacking { get; private set; }

    /// <summary>A dead tentacle still sways with the others but no longer bites.</summary>
    public bool dead { get; private set; }

    public bool CanDie => typeChild == 0;

    protected override void Awake()
    {
        skeleton ??= GetComponent<SkeletonAnimator>();
    }

    protected override void Start()
    {
        if (skeleton?.State is { } state)
        {
            state.Complete += OnAnimationComplete;
            state.Event += OnAnimationEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (skeleton?.State is { } state)
        {
            state.Complete -= OnAnimationComplete;
            state.Event -= OnAnimationEvent;
        }
    }

    protected override void OnDisable()
    {
        // A pooled boss comes back without a beam or a bite left on.
        StopAllRoutines();
        HideBulletLaser();
        damageBite?.GameObject.SetActive(false);
    }

    public void Idle(Action? callback = null)
    {
        Keep(callback);
        Play(0, a_idle, true);
        HideBulletLaser();
        attacking = false;
    }

    public void AttackMeelee(Action? callback = null)
    {
        Keep(callback);
        Play(0, a_attack, false);
        damageRange?.GameObject.SetActive(false);
        attacking = true;
    }

    public void AttackMidRange()
    {
        Play(0, a_attack_mid_range, false);
        damageRange?.GameObject.SetActive(false);
        attacking = true;
    }

    public void AttackRange()
    {
        Play(0, a_attack_range, false);
        damageRange?.GameObject.SetActive(true);
        attacking = true;
    }

    /// <summary>The beam shows a moment into the laser pose, so the hero sees it coming.</summary>
    public void ShowBulletLaser()
    {
        StopRoutine(_laser);
        if (GameObject.ActiveInHierarchy)
        {
            _laser = StartRoutine(DelayLaser());
        }
    }

    public void HideBulletLaser()
    {
        StopRoutine(_laser);
        _laser = null;
        if (CanDie)
        {
            bulletLaser?.SetActive(false);
        }
    }

    public void Die(Action? callback = null)
    {
        Keep(callback);
        Play(trackId, a_die, false);
        colliderGetHurt?.GameObject.SetActive(false);
        HideBulletLaser();
        attacking = false;
        dead = CanDie;
    }

    public void Appear()
    {
        Play(0, a_appear, false);
        attacking = false;
    }

    public void Berserk() => Play(0, a_crazy, false);

    public void GetHurt() => Play(trackId, a_get_hurt, false);

    public void IdleAfterDie(Action? callback = null)
    {
        Keep(callback);
        Play(trackId, a_after_die, true);
    }

    /// <summary>Plays on the part's own skeleton; a part without the animation stays as it is.</summary>
    public void Play(int track, string animation, bool loop)
    {
        if (skeleton?.State is { } state && skeleton.Skeleton?.Data.FindAnimation(animation) is not null)
        {
            state.SetAnimation(track, animation, loop);
        }
    }

    /// <summary>Back to the setup pose, as a fresh boss shows it.</summary>
    public void ResetPose()
    {
        skeleton?.State?.ClearTracks();
        colliderGetHurt?.GameObject.SetActive(true);
        HideBulletLaser();
        attacking = false;
        dead = false;
    }

    private void Keep(Action? callback)
    {
        if (callback is not null)
        {
            finishAnim = callback;
        }
    }

    private IEnumerator DelayLaser()
    {
        yield return new WaitForSeconds(LaserDelaySeconds);
        if (CanDie)
        {
            bulletLaser?.SetActive(true);
        }
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (CanDie && skeleton?.State?.GetCurrent(0)?.AnimationName == LaserAnimation)
        {
            HideBulletLaser();
        }
    }

    // The sweep and the bite hurt only at their strike, not for the whole swing.
    private void OnAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        if (animationEvent.Name != BiteEvent || dead || damageBite is null || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        StopRoutine(_bite);
        damageBite.GameObject.SetActive(true);
        _bite = this.StartDelayMethod(BiteSeconds, () => damageBite.GameObject.SetActive(false));
    }
}
