using Engine.Animation;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Gate;

/// <summary>
/// The full-screen gate curtain: it closes over the screen and opens again, swallowing touches while it moves.
/// Shut, it reports the closed gate on the bus, or, on the way back to an arena match, opens again at once.
/// It opens and closes over the panel stack without touching the panel below.
/// </summary>
public sealed class QKGateSkeletonGraphic : QKBasePanel
{
    public const int Track = 0;

    private readonly Action<TrackEntry> _onComplete;
    private AnimationState? _subscribed;

    public QKGateSkeletonGraphic()
    {
        _onComplete = CompleteAnimation;
    }

    public SkeletonGraphic? gateSkeletonGraphic;

    public SkeletonAnimator animator { get; private set; } = null!;

    public string animationClose = "close";

    public string animationOpen = "open";

    public bool isBackArenaMatch;

    public Action? onCompleteOpenGate;

    /// <summary>Whether the gate takes every touch: only while it moves.</summary>
    public bool IsBlocking => gateSkeletonGraphic?.BlocksPointer ?? false;

    public void Bind(Engine.Ui.UiNode root, SkeletonGraphic graphic, SkeletonAnimator skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        BindRoot(root);
        gateSkeletonGraphic = graphic;
        animator = skeleton;
    }

    public void CloseGate(bool backToArenaMatch)
    {
        Open(true);
        isBackArenaMatch = backToArenaMatch;
        OnCloseGate(false);
    }

    public void OnCloseGate(bool instant)
    {
        var state = Play(animationClose);
        if (instant)
        {
            state.Update(1f);
            animator.Advance(0f);
        }
    }

    public void OnOpenGate()
    {
        Open(true);
        Play(animationOpen);
    }

    /// <summary>Shows the gate on top; the panel below is neither animated away nor otherwise touched.</summary>
    public override void Open(bool isKeepParent = false)
    {
        if (QKPanel.IsLast(this))
        {
            return;
        }
        AnimOpen();
        Root.SetAsLastSibling();
        var types = QKPanel.stackPanel;
        types.Remove(GetType());
        types.Add(GetType());
        OnOpen();
    }

    /// <summary>Hides the gate; the panel below is not refocused.</summary>
    public override void Close()
    {
        if (!CanClose)
        {
            return;
        }
        var types = QKPanel.stackPanel;
        var at = types.LastIndexOf(GetType());
        if (at >= 0)
        {
            types.RemoveAt(at);
        }
        AnimClose();
        Root.SetAsLastSibling();
        OnClose();
    }

    protected override void OnEnable()
    {
        gateSkeletonGraphic ??= Root?.GetChild(0) as SkeletonGraphic;
    }

    protected override void Start() => Subscribe();

    private AnimationState Play(string animation)
    {
        Subscribe();
        var state = animator.State ?? throw new InvalidOperationException($"The gate on {Transform.Path} has no skeleton.");
        animator.TimeScale = 1f;
        state.ClearTracks();
        state.SetAnimation(Track, animation, loop: false);
        SetBlocking(true);
        return state;
    }

    private void Subscribe()
    {
        animator.Initialize(false);
        if (animator.State is { } state && !ReferenceEquals(state, _subscribed))
        {
            state.Complete += _onComplete;
            _subscribed = state;
        }
    }

    private void CompleteAnimation(TrackEntry entry)
    {
        SetBlocking(false);
        if (entry.AnimationName == animationClose)
        {
            if (isBackArenaMatch)
            {
                animator.State!.AddAnimation(Track, animationOpen, loop: false, delay: 0f);
            }
            else
            {
                this.PostEvent(EventID.GateClose);
            }
        }
        else if (entry.AnimationName == animationOpen)
        {
            onCompleteOpenGate?.Invoke();
            Close();
        }
    }

    private void SetBlocking(bool blocking)
    {
        if (gateSkeletonGraphic is not null)
        {
            gateSkeletonGraphic.BlocksPointer = blocking;
        }
    }
}
