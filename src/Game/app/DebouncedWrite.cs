namespace Game.App;

/// <summary>
/// When one large record is written. Requests close together merge into one write a fixed number of frames
/// after the latest; once the gaps between requests since the last immediate write add up to more than
/// <see cref="MaxDelaySaveTime"/>, a request is written at once.
/// </summary>
internal sealed class DebouncedWrite
{
    public const float MaxDelaySaveTime = 1f;
    public const int DelayFrames = 12;

    /// <summary>
    /// How long progress counts wait for another write to take them: at 60 frames a second, a kill loses at most
    /// ten seconds of them.
    /// </summary>
    public const int CountsDelayFrames = 600;

    private bool _hasDelayed;
    private float _lastRequestTime;
    private float _accumulated;
    private int _dueFrame = -1;
    private int _countsDueFrame = -1;
    private bool _now;

    /// <summary>A write is waiting, at once, delayed or for the next write.</summary>
    public bool IsPending => _now || _dueFrame >= 0 || _countsDueFrame >= 0;

    /// <summary>The write is wanted in this frame, not after the delay.</summary>
    public bool IsImmediate => _now;

    /// <summary>Counts the requests, so a write of a text taken earlier clears only what it covers.</summary>
    public int Version { get; private set; }

    public void Request(bool aSync, float realtime, int frame)
    {
        Version++;
        // The delayed writer, once started, keeps counting: pending or done, the gap since the last request adds up.
        if (_hasDelayed)
        {
            _dueFrame = -1;
            _accumulated += realtime - _lastRequestTime;
        }
        if (!aSync)
        {
            _now = true;
            return;
        }
        if (_accumulated > MaxDelaySaveTime)
        {
            _now = true;
            _accumulated = 0f;
        }
        else
        {
            // Twelve whole frames pass after the one that asked; the write comes in the next.
            _dueFrame = frame + DelayFrames + 1;
            _hasDelayed = true;
        }
        _lastRequestTime = realtime;
    }

    /// <summary>
    /// Progress counts that pay nothing at once: written with whatever is written next, and on their own only
    /// <see cref="CountsDelayFrames"/> after the first of them. They leave the debounce's own timing as it was.
    /// </summary>
    public void RequestWithNext(int frame)
    {
        Version++;
        if (_countsDueFrame < 0)
        {
            _countsDueFrame = frame + CountsDelayFrames + 1; // as a delayed write: the whole frames pass, then it is written
        }
    }

    public bool IsDue(int frame) => _now || (_dueFrame >= 0 && frame >= _dueFrame) || (_countsDueFrame >= 0 && frame >= _countsDueFrame);

    /// <summary>Makes whatever waits due in this frame: the game is closing or going to the background.</summary>
    public void Hurry()
    {
        if (_dueFrame >= 0 || _countsDueFrame >= 0)
        {
            _now = true;
        }
    }

    /// <summary>A text taken at <paramref name="version"/> is written; a request since then still waits.</summary>
    public void Written(int version)
    {
        if (version == Version)
        {
            _now = false;
            _dueFrame = -1;
            _countsDueFrame = -1;
        }
    }
}
