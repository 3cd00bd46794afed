using Engine.Animation;

namespace Game.Ui.Older.Accessories;

/// <summary>
/// The machine skeleton of an older accessories tab: its animation state, heard once for its events from the first
/// use on, and let go with the behaviour.
/// </summary>
public abstract class MachineSkeleton : Engine.Scenes.Behaviour
{
    private readonly Action<TrackEntry, AnimationEvent> _handleEvent;
    private bool _subscribed;

    protected MachineSkeleton()
    {
        _handleEvent = HandleEvent;
    }

    public SkeletonAnimator anim { get; private set; } = null!;

    protected void BindMachine(SkeletonAnimator machine) => anim = machine ?? throw new ArgumentNullException(nameof(machine));

    /// <summary>The machine's state, subscribed first; null while the skeleton has none.</summary>
    protected AnimationState? State
    {
        get
        {
            Subscribe();
            return anim.State;
        }
    }

    protected void Subscribe()
    {
        anim.Initialize(false);
        if (!_subscribed && anim.State is { } state)
        {
            state.Event += _handleEvent;
            _subscribed = true;
        }
    }

    public abstract void HandleEvent(TrackEntry entry, AnimationEvent e);

    protected override void OnDestroy()
    {
        if (_subscribed && anim.State is { } state)
        {
            state.Event -= _handleEvent;
        }
    }
}
