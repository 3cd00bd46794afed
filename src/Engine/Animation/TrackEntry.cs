namespace Engine.Animation;

/// <summary>
/// One animation placed on a track: its time, loop flag, speed, cross-fade and queue. Its callbacks are
/// raised from <see cref="AnimationState.Update"/>, before the state's callbacks of the same kind.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationClip animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public int TrackIndex { get; private set; }
    public AnimationClip Animation { get; private set; }
    public string AnimationName => Animation.Name;
    public bool Loop { get; set; }

    /// <summary>Speed of this entry, multiplied with the state's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// As queued: above 0, seconds of the previous entry's time after which this one starts; 0 or less, when
    /// the previous one completes its current pass.
    /// </summary>
    public float Delay { get; private set; }

    /// <summary>Seconds this entry has played, at its own speed (not wrapped by loops).</summary>
    public double TrackTime { get; internal set; }

    /// <summary>Where in the animation the entry is: wrapped when looping, held at the end when not.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            if (duration <= 0f || TrackTime <= 0)
            {
                return 0f;
            }
            return Loop ? (float)(TrackTime % duration) : (float)Math.Min(TrackTime, duration);
        }
    }

    /// <summary>True once a non-looping entry has played to its end (it then holds its last frame).</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration - AnimationState.Epsilon;

    /// <summary>The entry queued to play after this one on the same track; kept once that one has started.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one cross-fades from, until <see cref="MixTime"/> reaches <see cref="MixDuration"/>.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    public float MixTime { get; internal set; }
    public float MixDuration { get; set; }

    /// <summary>Number of passes completed.</summary>
    public int CompletedLoops { get; internal set; }

    public event Action<TrackEntry>? Start;
    /// <summary>Raised at the end of every pass (every loop), and once for a non-looping entry.</summary>
    public event Action<TrackEntry>? Complete;
    /// <summary>Raised when the entry leaves its track: replaced, followed by its queued entry, or cleared.</summary>
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>Events and completions up to this track time have been raised.</summary>
    internal double EventCursor = double.NegativeInfinity;

    /// <summary>For a queued entry: the previous entry's track time at which this one starts.</summary>
    internal double StartAt;

    /// <summary>Its end was raised while callbacks were being delivered: drop its later events of that batch.</summary>
    internal bool CutShort;

    internal bool Ended;

    /// <summary>Makes a retired entry new again for another animation: no handlers, no history.</summary>
    internal void Reuse(int trackIndex, AnimationClip animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        TimeScale = 1f;
        TrackTime = 0;
        Next = null;
        MixingFrom = null;
        MixTime = 0f;
        MixDuration = 0f;
        CompletedLoops = 0;
        Start = null;
        Complete = null;
        End = null;
        Event = null;
        EventCursor = double.NegativeInfinity;
        StartAt = 0;
        CutShort = false;
        Ended = false;
    }

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal void RaiseEvent(AnimationEvent e) => Event?.Invoke(this, e);

    public override string ToString() => $"{TrackIndex}:{Animation.Name}";
}
