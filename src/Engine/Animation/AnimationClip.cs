namespace Engine.Animation;

/// <summary>A named animation: timelines that pose a skeleton over time, and events at times, sorted by time.</summary>
public sealed class AnimationClip
{
    private readonly Timeline[] _timelines;
    private readonly AnimationEvent[] _events;

    public AnimationClip(string name, float duration, Timeline[] timelines, AnimationEvent[] events)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(timelines);
        ArgumentNullException.ThrowIfNull(events);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Name = name;
        Duration = duration;
        _timelines = timelines;
        _events = [.. events.OrderBy(e => e.Time)];
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    public IReadOnlyList<Timeline> Timelines => _timelines;

    public ReadOnlySpan<AnimationEvent> Events => _events;

    internal void Apply(Skeleton skeleton, float time)
    {
        foreach (var timeline in _timelines)
        {
            timeline.Apply(skeleton, time);
        }
    }

    public override string ToString() => Name;
}
