namespace Game.Battle.Modes.Trick;

/// <summary>
/// A prop's animation track: the clip now playing, whether it loops, the looping clip queued after a one-shot, and the
/// events the clips raise when they start (a prop's sound listens to them).
/// </summary>
public sealed class SkeletonAnim
{
    private readonly Dictionary<string, string> _events;

    public SkeletonAnim(Dictionary<string, string>? events = null) => _events = events ?? [];

    public string Current { get; private set; } = "";

    public bool Loop { get; private set; }

    public string Queued { get; private set; } = "";

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public event Action<string>? Event;

    /// <summary>Plays a clip once, then the looping one.</summary>
    public void PlayOnceThenLoop(string once, string loop)
    {
        Set(once, false);
        Queued = loop;
    }

    public void Set(string clip, bool loop)
    {
        Current = clip;
        Loop = loop;
        Queued = "";
        Time = 0f;
        if (_events.TryGetValue(clip, out var key))
        {
            Event?.Invoke(key);
        }
    }

    /// <summary>A one-shot of <paramref name="length"/> seconds gives way to its queued loop.</summary>
    public void Advance(float delta, float length)
    {
        Time += delta;
        if (!Loop && Time >= length && Queued.Length > 0)
        {
            Set(Queued, true);
        }
    }
}
