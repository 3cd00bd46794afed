/*
 * While enabled it listens to a skeleton's animation events. When the named event fires, it stores
 * the bone's position and starts a routine that moves the target at the end of the frame, then
 * calls finisSetPos. The flag isSavePos stays set after that first move, so that HandleStart or
 * OnSetAnim can repeat it once with the stored position.
 */
using System.Collections;
using Engine.Animation;
using Engine.Routines;

namespace Game.Effects;

/// <summary>Remembers where a bone was at a named animation event and moves an object there after the frame.</summary>
public sealed class SavePosSpine : Behaviour
{
    public SkeletonAnimator? skeletonAnimation;
    public Transform? _transform;
    public Transform? bone;
    public string e_SavePos = "";
    public Action? finisSetPos;
    public Vector3 savePos;
    public bool isSavePos;
    private AnimationState? _listening;

    protected override void OnEnable()
    {
        // The state is kept so that OnDisable unsubscribes from the same one, even if the animator
        // holds another by then.
        _listening = skeletonAnimation?.State;
        if (_listening is not null)
        {
            _listening.Event += OnEvent;
        }
    }

    protected override void OnDisable()
    {
        if (_listening is not null)
        {
            _listening.Event -= OnEvent;
            _listening = null;
        }
    }

    private void OnEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.Name != e_SavePos || bone is null)
        {
            return;
        }
        savePos = bone.Position;
        isSavePos = true;
        StartRoutine(Move());
    }

    public void HandleStart(AnimationState state) => MoveAgain();

    public void OnSetAnim() => MoveAgain();

    private void MoveAgain()
    {
        if (isSavePos)
        {
            // Cleared first, so further calls do nothing until the next event.
            isSavePos = false;
            StartRoutine(Move());
        }
    }

    private IEnumerator Move()
    {
        yield return new WaitForEndOfFrame();
        if (_transform is not null)
        {
            _transform.Position = savePos;
        }
        finisSetPos?.Invoke();
    }
}
