using Engine.Animation;
using Engine.Cameras;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>
/// Drives one combatant's skeleton on the shared tracks (0 base motion, 1 attacks and skills, 2 hurt, 3 dash and
/// entrance, 4 the spear or entrances, 5 one-offs) and turns the runtime's callbacks into game actions.
/// </summary>
public abstract class SpineController
{
    /// <summary>Event names that shake the camera, by preset index.</summary>
    private static readonly string[] _shakeEvents = ["shake_easy", "shake_normal", "shake_medium", "shake_hard"];

    protected SpineController(BaseCharacterController control)
    {
        this.control = control ?? throw new ArgumentNullException(nameof(control));
        skeletonAnimation = control.Skeleton ?? throw new InvalidOperationException($"{control.Transform.Path} has no skeleton to animate.");
        var state = skeletonAnimation.State ?? throw new InvalidOperationException($"{control.Transform.Path}'s skeleton has no animation state yet.");
        state.Complete += CompleteAnimation;
        state.End += EndAnimation;
        state.Event += HandleEvent;
    }

    public BaseCharacterController control { get; }

    /// <summary>The controller of the combatant's kind: a hero's by its class, an enemy's, a pet's; none for any other kind.</summary>
    public static SpineController? GetInstance(BaseCharacterController combatant)
    {
        ArgumentNullException.ThrowIfNull(combatant);
        return (combatant.typePlayer, combatant) switch
        {
            (TypeCharacter.Actor, PlayerController hero) => PlayerSpineController.GetPlayer(hero),
            (TypeCharacter.Enemy, EnemyController enemy) => EnemySpineController.GetEnemy(enemy),
            (TypeCharacter.Pet, PetController pet) => PetSpineController.GetPet(pet),
            _ => null,
        };
    }

    public SkeletonAnimator skeletonAnimation { get; }

    private AnimationState State => skeletonAnimation.State!;

    /// <summary>Plays at once on a track; the time scale applies to the whole state until the next call.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop, float timeScale)
    {
        if (!Has(name))
        {
            return null;
        }
        State.TimeScale = timeScale;
        var entry = State.SetAnimation(track, name, loop);
        PlayFrameEffects(name, loop);
        return entry;
    }

    /// <summary>Queues behind the track's current entry; a delay of 0 starts it when that one completes.</summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        if (!Has(name))
        {
            return null;
        }
        var entry = State.AddAnimation(track, name, loop, delay);
        if (delay == 0f)
        {
            PlayFrameEffects(name, loop);
        }
        return entry;
    }

    public void ClearTrack(int track) => State.ClearTrack(track);

    public void ClearTracks() => State.ClearTracks();

    public void ClearAnimSkill() => ClearTrack(1);

    public void ClearState() => skeletonAnimation.ClearState();

    public string GetCurrentAnimation(int track) => State.GetCurrent(track)?.AnimationName ?? "";

    public bool CheckAnimation(string name) => GetCurrentAnimation(0) == name;

    public bool IsAnimIdle(string name) => name == control.a_idle || control.IsExtraIdle(name);

    public virtual void Idle()
    {
        if (!IsAnimIdle())
        {
            SetAnimIdle();
        }
    }

    public virtual void Run()
    {
        if (!IsAnimRun())
        {
            SetAnimRun();
        }
    }

    public virtual bool IsAnimIdle() => CheckAnimation(control.a_idle);

    protected virtual bool IsAnimRun() => CheckAnimation(control.a_run) && !CheckAnimation("jump_start");

    protected virtual void SetAnimIdle()
    {
        control.typeMoveChar = TypeMove.Idle;
        SetAnimation(0, control.a_idle, true, 1f);
    }

    protected virtual void SetAnimRun()
    {
        control.typeMoveChar = TypeMove.Run;
        SetAnimation(0, control.a_run, true, 1f);
    }

    protected abstract void CompleteAnimation(TrackEntry entry);

    protected virtual void EndAnimation(TrackEntry entry)
    {
    }

    protected virtual void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var preset = Array.IndexOf(_shakeEvents, e.Name);
        if (preset >= 0 && ManagerStateCamera.Instance?.GetComponent<CameraShake2D>() is { } shake)
        {
            shake.Shake(preset);
        }
    }

    /// <summary>Off track 0, a finished one-off with nothing queued leaves its track empty.</summary>
    protected void ClearIfFinished(TrackEntry entry)
    {
        if (entry.TrackIndex != 0 && !entry.Loop && entry.Next is null)
        {
            ClearTrack(entry.TrackIndex);
        }
    }

    // An enemy's looping moves carry no frame effects.
    private void PlayFrameEffects(string name, bool loop)
    {
        if (!(loop && control is EnemyController))
        {
            control.playEffect?.PlayAnimationEffectByName(name);
        }
    }

    private bool Has(string name) => !string.IsNullOrEmpty(name) && skeletonAnimation.Skeleton?.Data.FindAnimation(name) is not null;
}
