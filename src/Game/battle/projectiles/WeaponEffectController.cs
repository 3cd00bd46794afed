using Engine.Animation;
using Engine.Audio;
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>
/// An animated weapon effect that travels with a shot: it plays one named effect at a time on its own
/// skeleton and carries the hit boxes of the skill it shows. A bullet that lands asks it for its burst.
/// </summary>
public abstract class WeaponEffectController : Behaviour
{
    /// <summary>The effect's own sound component; an effect without one is silent.</summary>
    public SoundController? controlSound;
    public SkeletonAnimator? skeletonAnimation;

    private AnimationState? _subscribed;

    protected override void Start() => Subscribe();

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
        {
            _subscribed.Complete -= EndAnimation;
            _subscribed.Event -= HandleEvent;
        }
    }

    /// <summary>An animation of the effect ended on its track.</summary>
    public virtual void EndAnimation(TrackEntry entry)
    {
    }

    /// <summary>An event of the effect's animation fired; most effects have none.</summary>
    public virtual void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
    }

    /// <summary>Hooks the animation's ends and events once, as soon as the skeleton has its state.</summary>
    protected void Subscribe()
    {
        if (_subscribed is not null || skeletonAnimation?.State is not { } state)
        {
            return;
        }
        _subscribed = state;
        state.Complete += EndAnimation;
        state.Event += HandleEvent;
    }

    public abstract void PlayExplodeBullet();

    /// <summary>The burst of a shot that ended on the ground.</summary>
    public abstract void PlayExplodeBulletLanding();

    /// <summary>Makes the owner the shooter of every hit box the effect carries.</summary>
    public abstract void SetController(BaseCharacterController owner);

    public void PlayAudioFile(AudioClip? clip, bool loop)
    {
        if (controlSound is null)
        {
            return;
        }
        if (loop)
        {
            controlSound.PlayAudioFile(clip, true);
        }
        else
        {
            controlSound.PlayAudioOneShotFile(clip);
        }
    }

    public void FinishAllSound() => controlSound?.FinishAllSound();
}
