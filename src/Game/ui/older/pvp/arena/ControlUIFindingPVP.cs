/*
 * Drives the gate's skeleton animation and the status line that runs while the gate is shut. Bind
 * must come first, since the other methods use the nodes it stores. A caller puts an action in one
 * of the two finish properties and then starts the close or open animation; OnComplete runs that
 * action when the animation ends. Between the two, Finding plays the waiting loop and starts the
 * dots. Closing turns the sound down, and the end of opening brings it back.
 */
using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Pvp;

/// <summary>The gate that closes over the PvP window while a search or a fight is readied, with its status line of growing dots.</summary>
public sealed class ControlUIFindingPVP : Behaviour
{
    public const float DotSeconds = 0.3f;
    public const int GateTrack = 1;

    public string a_open = "open";
    public string a_close = "close";
    public string a_finding = "finding";

    private RoutineHandle? _label;
    private AnimationState? _subscribed;

    public SkeletonAnimator? skeletonAnimation { get; private set; }

    public Engine.Ui.UiNode gate { get; private set; } = null!;

    public Label searchingEnemy { get; private set; } = null!;

    public int countLable { get; private set; }

    public Action? eventAnimFinishCloseGate { get; set; }

    public Action? eventAnimFinishOpenGate { get; set; }

    public void Bind(Engine.Ui.UiNode root, SkeletonAnimator? animator, Label label)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(label);
        (gate, skeletonAnimation, searchingEnemy) = (root, animator, label);
        label.Visible = false;
    }

    public void Show(bool shown)
    {
        gate.Visible = shown;
        if (!shown)
        {
            DisableLabel();
        }
    }

    public void OnCloseGate()
    {
        if (Play(a_close, GateTrack, loop: false) is null)
        {
            return;
        }
        SoundManager.Instance?.SetMinVolume();
    }

    public void OnOpenGate()
    {
        if (Play(a_open, GateTrack, loop: false) is null)
        {
            return;
        }
        DisableLabel();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.PVPOpenGate);
    }

    public void OnFindingGate() => Finding(searching: true);

    public void OnReadyForBattle() => Finding(searching: false);

    public void EnableLabel(bool isSearching)
    {
        // Stops a running line first, so that two routines never write to the same label, and
        // restarts the dots from none.
        StopLabel();
        countLable = 0;
        searchingEnemy.Visible = true;
        _label = StartRoutine(UpdateLabel(isSearching));
    }

    public void DisableLabel()
    {
        StopLabel();
        searchingEnemy.Visible = false;
    }

    protected override void OnDisable() => StopLabel();

    private void Finding(bool searching)
    {
        // The gate's skeleton may carry no waiting loop: the closed gate then simply stays.
        if (skeletonAnimation?.State is { } state && state.Data.SkeletonData.FindAnimation(a_finding) is { } loop)
        {
            // The loop goes on track 0, apart from the gate's own track, so OnComplete can tell
            // them apart.
            state.SetAnimation(0, loop, loop: true);
        }
        EnableLabel(searching);
    }

    private IEnumerator UpdateLabel(bool isSearching)
    {
        // Dots at the end of the translated text are cut, so that only the counted ones show: 0,
        // 1, 2, 3, then 0 again, one step each 0.3 seconds.
        var text = Localize.GetLocalizedString(isSearching ? "searching_enemy" : "ready_for_battle").TrimEnd('.');
        while (true)
        {
            searchingEnemy.Text = text + new string('.', countLable % 4);
            countLable++;
            yield return new WaitForSecondsRealtime(DotSeconds);
        }
    }

    private void StopLabel()
    {
        _label?.Stop();
        _label = null;
    }

    private AnimationState? Play(string animation, int track, bool loop)
    {
        if (skeletonAnimation is not { } animator)
        {
            return null;
        }
        animator.Initialize(false);
        if (animator.State is not { } state)
        {
            return null;
        }
        // Subscribes once per state object; a second subscription would call OnComplete twice for
        // one animation.
        if (!ReferenceEquals(state, _subscribed))
        {
            state.Complete += OnComplete;
            _subscribed = state;
        }
        // Also ends the waiting loop on track 0 before the gate moves.
        state.ClearTracks();
        state.SetAnimation(track, animation, loop);
        return state;
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry.TrackIndex != GateTrack || entry.Loop)
        {
            return;
        }
        if (entry.AnimationName == a_close)
        {
            // The slot is emptied before the call, so the action runs once and may itself set the
            // next one without losing it.
            var done = eventAnimFinishCloseGate;
            eventAnimFinishCloseGate = null;
            done?.Invoke();
        }
        else if (entry.AnimationName == a_open)
        {
            var done = eventAnimFinishOpenGate;
            eventAnimFinishOpenGate = null;
            SoundManager.Instance?.SetCurrentVolume();
            done?.Invoke();
        }
    }
}
