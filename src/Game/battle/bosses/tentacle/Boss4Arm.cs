/*
 * Plays an arm's appear, attack and idle animations on its own track and reports back when one
 * completes. Each public call goes through Play, which stores the caller's callback in finishAnim;
 * OnComplete later takes it out and runs it. Start hooks the skeleton's events and OnDestroy
 * unhooks them, so the skeleton has to be assigned or found by Awake.
 */
using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>An arm of the tentacle boss: it moves by its own idle and sounds on its attack event.</summary>
public sealed class Boss4Arm : Behaviour
{
    public int trackId;
    public string a_idle = "idle";
    public string a_attack = "attack";
    public string a_apear = "appear";
    public string e_attack = "bite";
    public SkeletonAnimator? skeleton;
    public DamageController? damageController;
    public Action? finishAnim;
    public Engine.Audio.AudioSource? clipAttack;

    protected override void Awake() => skeleton ??= GetComponent<SkeletonAnimator>();

    protected override void Start()
    {
        if (skeleton?.State is { } state)
        {
            state.Event += OnAnimationEvent;
            state.Complete += OnComplete;
        }
    }

    protected override void OnDestroy()
    {
        if (skeleton?.State is { } state)
        {
            state.Event -= OnAnimationEvent;
            state.Complete -= OnComplete;
        }
    }

    public void Apear(Action? callback) => Play(a_apear, false, callback);

    public void Attack(Action? callback)
    {
        damageController?.GameObject.SetActive(true);
        Play(a_attack, false, callback);
    }

    public void Idle(Action? callback) => Play(a_idle, true, callback);

    private void Play(string animation, bool loop, Action? callback)
    {
        // There is one slot: a new call replaces a callback still waiting, and passing null clears
        // it.
        finishAnim = callback;
        if (skeleton?.State is { } state && skeleton.Skeleton?.Data.FindAnimation(animation) is not null)
        {
            state.SetAnimation(trackId, animation, loop);
        }
    }

    private void OnAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        if (animationEvent.Name == e_attack)
        {
            clipAttack?.Play();
        }
    }

    // The stored callback runs once, at the first completion on the arm's track.
    private void OnComplete(TrackEntry entry)
    {
        if (entry.TrackIndex != trackId || finishAnim is not { } done)
        {
            return;
        }
        // Emptied before the call, so a callback that starts the next animation can store its own;
        // clearing afterwards would wipe that one.
        finishAnim = null;
        done();
    }
}
