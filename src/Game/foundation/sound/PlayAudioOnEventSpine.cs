using System.Collections;
using Engine.Animation;
using Engine.Routines;

namespace Game.Foundation;

/// <summary>Plays a clip when the skeleton on this object fires a named animation event.</summary>
public sealed class PlayAudioOnEventSpine : Behaviour
{
    public SkeletonAnimator? skeletonAnimation;
    public AudioEventData[] audioEventData = [];

    private AnimationState? _subscribed;
    private Action<TrackEntry, AnimationEvent>? _handler;

    protected override void OnEnable()
    {
        if (EngineObject.IsEmpty(skeletonAnimation))
        {
            skeletonAnimation = GetComponent<SkeletonAnimator>();
        }
        if (!EngineObject.IsEmpty(skeletonAnimation))
        {
            StartRoutine(SubscribeWhenBuilt());
        }
    }

    protected override void OnDisable()
    {
        if (_subscribed is not null)
        {
            _subscribed.Event -= _handler;
            _subscribed = null;
        }
    }

    /// <summary>The first row named like the event decides: its clip plays, or nothing when it has none.</summary>
    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        foreach (var row in audioEventData)
        {
            if (row.e_Audio == e.Name)
            {
                if (row.clip is not null)
                {
                    SoundManager.Instance?.PlayAudioFile(row.clip);
                }
                return;
            }
        }
    }

    // Two frame ends: by then the skeleton has built its animation state.
    private IEnumerator SubscribeWhenBuilt()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        var state = skeletonAnimation?.State;
        // Switched off while waiting: OnDisable has nothing to undo, so nothing may be added.
        if (state is null || _subscribed is not null || !IsActiveAndEnabled)
        {
            yield break;
        }
        _handler ??= HandleEvent;
        state.Event += _handler;
        _subscribed = state;
    }
}
