using Engine.Animation;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Actions;

/// <summary>
/// Lets the battle camera look at the hero's animated point while one of <see cref="animStart"/> plays (a move that
/// carries the body far from the root) and gives it back to the hero when one of <see cref="animEnd"/> ends, cut
/// short or not.
/// </summary>
public sealed class CameraFolowAnimPlayer : Behaviour
{
    public PlayerController? playerController;
    public List<string> animStart = [];
    public List<string> animEnd = [];

    private AnimationState? _state;
    private Action<TrackEntry>? _onStart;
    private Action<TrackEntry>? _onEnd;

    protected override void Start() => Subscribe();

    // The skeleton may build its animation state after this component starts.
    protected override void Update()
    {
        if (_state is null)
        {
            Subscribe();
        }
    }

    protected override void OnDestroy()
    {
        if (_state is not null)
        {
            _state.Start -= _onStart;
            _state.End -= _onEnd;
            _state = null;
        }
    }

    public void OnStart(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (animStart.Contains(entry.AnimationName) && playerController?.transformPosAnim is { } point)
        {
            ManagerStateCamera.Instance?.SetTarget(point);
        }
    }

    public void OnEnd(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (animEnd.Contains(entry.AnimationName))
        {
            ManagerStateCamera.Instance?.SetPlayerTarget();
        }
    }

    private void Subscribe()
    {
        playerController ??= GetComponent<PlayerController>();
        if (playerController?.Skeleton?.State is not { } state)
        {
            return;
        }
        _state = state;
        _onStart ??= OnStart;
        _onEnd ??= OnEnd;
        state.Start += _onStart;
        state.End += _onEnd;
    }
}
