using Engine.Animation;

namespace Game.Battle.Combat;

/// <summary>Asks the hero to test the camera gates when one of its moving animations reaches its save-position event or ends.</summary>
public sealed class CheckOutGateCharacterEndAnim : Behaviour
{
    public PlayerController? player;
    public SkeletonAnimator? animation;
    public List<string> nameAnim = [];
    public string e_SavePos = "save_pos";
    private AnimationState? _subscribed;

    protected override void Start()
    {
        player ??= GetComponent<PlayerController>();
        animation ??= GetComponent<SkeletonAnimator>();
        animation?.Initialize(false);
        _subscribed = animation?.State;
        if (_subscribed is not null)
        {
            _subscribed.Event += HandleEvent;
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null)
        {
            _subscribed.Event -= HandleEvent;
        }
    }

    /// <summary>An animation-end hook of the template may call this.</summary>
    public void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (nameAnim.Contains(entry.Animation.Name))
        {
            player?.CheckOutOfGate();
        }
    }

    private void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.Name == e_SavePos && nameAnim.Contains(entry.Animation.Name))
        {
            player?.CheckOutOfGate();
        }
    }
}
