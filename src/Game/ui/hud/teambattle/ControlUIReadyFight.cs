using Engine.Animation;
using Game.Battle.Modes;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>
/// The ready-and-fight overlay played before two heroes start fighting: its animation on track 1, the ready sound,
/// the fight sound 0.8 s later and at the animation's fight event, then the music back at its volume. The action
/// set in <see cref="onFinishAnim"/> runs once when the animation ends.
/// </summary>
public sealed class ControlUIReadyFight : Behaviour
{
    public const string SkeletonPath = "skeletons/ready_fight";
    public const int Track = 1;

    public SkeletonAnimator? skeletonAnimation;
    public string a_ready = "ready";
    public string e_fight = "fight";

    /// <summary>Runs once when the animation ends, then is forgotten.</summary>
    public Action? onFinishAnim;

    private AnimationState? _heard;

    /// <summary>How many times the fight sound played; the showcase and tests read it.</summary>
    public int FightSounds { get; private set; }

    public void PlayReadyFight()
    {
        if (skeletonAnimation is { } anim)
        {
            anim.GameObject.SetActive(true);
            anim.Initialize(overwrite: false);
            Listen(anim.State);
            if (anim.State is { } state)
            {
                state.TimeScale = 1f;
                state.SetAnimation(Track, a_ready, false);
            }
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.PVPReady);
        this.StartDelayMethod(0.8f, PlayAudioFight);
        if (skeletonAnimation?.State is null)
        {
            // Without its skeleton the overlay still hands over, after the animation's length.
            this.StartDelayMethod(1.6f, Finish);
        }
    }

    public void PlayAudioFight()
    {
        PlayFightSound();
        this.StartDelayMethod(1f, EnableAudioBG);
    }

    public static void EnableAudioBG() => SoundManager.Instance?.SetCurrentVolume();

    private void PlayFightSound()
    {
        FightSounds++;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.PVPFight);
    }

    private void Listen(AnimationState? state)
    {
        if (state is null || ReferenceEquals(state, _heard))
        {
            return;
        }
        _heard = state;
        state.Event += OnEvent;
        state.Complete += OnComplete;
    }

    private void OnEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.Name == e_fight)
        {
            PlayFightSound();
            ManagerStateCamera.Instance?.AttackShake();
        }
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry.TrackIndex != Track)
        {
            return;
        }
        skeletonAnimation?.State?.ClearTrack(Track);
        // The set-up pose has the blades apart at the sides: the overlay hides until it plays again.
        skeletonAnimation?.GameObject.SetActive(false);
        Finish();
    }

    private void Finish()
    {
        var finish = onFinishAnim;
        onFinishAnim = null;
        finish?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_heard is not null)
        {
            _heard.Event -= OnEvent;
            _heard.Complete -= OnComplete;
            _heard = null;
        }
    }
}
