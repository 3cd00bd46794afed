namespace Engine.Animation;

/// <summary>
/// Plays animations on numbered tracks; higher tracks pose over lower ones wherever they key a property.
/// <see cref="Update"/> advances time and raises callbacks (entry's first, then the state's) once the tracks
/// have moved, so a handler may set, queue or clear animations; <see cref="Apply"/> then poses a skeleton.
/// Callbacks of changes made between updates (a start, the end of a replaced entry) come with the next
/// update, so a handler added to a new entry still hears its start. Every event fires once for every pass
/// over its time, however large the step.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Seconds of slack when comparing times, so that summed frame steps land on keys they reach.</summary>
    internal const double Epsilon = 1e-5;

    private readonly List<TrackEntry?> _tracks = [];
    private readonly List<PoseBuffer> _buffers = [];
    private readonly CallbackQueue _callbacks;
    private readonly Stack<TrackEntry> _free = new();
    // Detached entries whose callbacks may still be waiting: free once the next drain has raised them.
    private readonly List<TrackEntry> _retiring = [];

    public AnimationState(AnimationStateData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        _callbacks = new CallbackQueue(Raise);
    }

    public AnimationStateData Data { get; }

    /// <summary>Speed of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Number of track slots in use (some may be empty).</summary>
    public int TrackCount => _tracks.Count;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, AnimationEvent>? Event;

    /// <summary>The skeleton whose pose from this state was left for later: its local values are set before the tracks change.</summary>
    internal Skeleton? PoseOwed;

    /// <summary>The entry playing on the track, or null when the track is empty.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public TrackEntry SetAnimation(int track, string animationName, bool loop) => SetAnimation(track, Find(animationName), loop);

    /// <summary>Replaces whatever plays on the track (and drops its queue), cross-fading from it.</summary>
    public TrackEntry SetAnimation(int track, AnimationClip animation, bool loop)
    {
        ArgumentNullException.ThrowIfNull(animation);
        PoseOwed?.ApplyOwed();
        var current = Track(track);
        var entry = NewEntry(track, animation, loop, 0f);
        if (current is not null)
        {
            RetireQueue(current.Next);
            current.Next = null;
            _callbacks.End(current);
            entry.MixingFrom = current;
            entry.MixDuration = Data.GetMix(current.Animation, animation);
        }
        _tracks[track] = entry;
        _callbacks.Start(entry);
        return entry;
    }

    public TrackEntry AddAnimation(int track, string animationName, bool loop, float delay) =>
        AddAnimation(track, Find(animationName), loop, delay);

    /// <summary>
    /// Queues the animation after the last one on the track: with a delay above 0, that many seconds after the
    /// previous one starts; otherwise when the previous one completes its current pass. On an empty track it
    /// becomes current at once and holds its first frame for a positive delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, AnimationClip animation, bool loop, float delay)
    {
        ArgumentNullException.ThrowIfNull(animation);
        PoseOwed?.ApplyOwed();
        var current = Track(track);
        var entry = NewEntry(track, animation, loop, delay);
        if (current is null)
        {
            entry.TrackTime = delay > 0f ? -delay : 0;
            _tracks[track] = entry;
            _callbacks.Start(entry);
            return entry;
        }
        var last = current;
        while (last.Next is not null)
        {
            last = last.Next;
        }
        last.Next = entry;
        if (ReferenceEquals(last, current))
        {
            entry.StartAt = StartTimeAfter(current, entry);
        }
        return entry;
    }

    /// <summary>Empties the track: its entry ends, its queue is dropped, and it raises no more events.</summary>
    public void ClearTrack(int track)
    {
        PoseOwed?.ApplyOwed();
        var current = GetCurrent(track);
        if (current is null)
        {
            return;
        }
        RetireQueue(current.Next);
        current.Next = null;
        RetireChain(current.MixingFrom);
        current.MixingFrom = null;
        _callbacks.End(current);
        _tracks[track] = null;
        _retiring.Add(current);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds (times this state's time scale) and raises callbacks.</summary>
    public void Update(float delta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delta);
        var scaled = delta * TimeScale;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var current = _tracks[i];
            if (current is null)
            {
                continue;
            }
            UpdateMixing(current, scaled);
            Advance(i, current, scaled);
        }
        _callbacks.Drain();
        FreeRetired();
    }

    /// <summary>Poses the skeleton's bones and slots from the set-up pose and every track, in track order.</summary>
    public void Apply(Skeleton skeleton)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        skeleton.ResetForAnimation();
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is { } entry)
            {
                ApplyEntry(skeleton, entry, 0);
            }
        }
    }

    private void ApplyEntry(Skeleton skeleton, TrackEntry entry, int depth)
    {
        var from = entry.MixingFrom;
        if (from is null || entry.MixTime >= entry.MixDuration)
        {
            entry.Animation.Apply(skeleton, entry.AnimationTime);
            return;
        }
        // Pose what lies below with the old entry, then with the new one, and blend the two: a property only
        // one of them keys fades between it and what lies below.
        var below = Buffer(depth * 2);
        below.Capture(skeleton);
        ApplyEntry(skeleton, from, depth + 1);
        var old = Buffer(depth * 2 + 1);
        old.Capture(skeleton);
        below.Restore(skeleton);
        entry.Animation.Apply(skeleton, entry.AnimationTime);
        old.BlendFrom(skeleton, entry.MixTime / entry.MixDuration);
    }

    private PoseBuffer Buffer(int index)
    {
        while (_buffers.Count <= index)
        {
            _buffers.Add(new PoseBuffer());
        }
        return _buffers[index];
    }

    private void UpdateMixing(TrackEntry current, float delta)
    {
        for (var entry = current; entry.MixingFrom is { } from; entry = from)
        {
            entry.MixTime += delta;
            from.TrackTime += delta * from.TimeScale;
            if (entry.MixTime >= entry.MixDuration)
            {
                entry.MixingFrom = null;
                RetireChain(from);
                break;
            }
        }
    }

    private TrackEntry NewEntry(int track, AnimationClip animation, bool loop, float delay)
    {
        if (_free.TryPop(out var entry))
        {
            entry.Reuse(track, animation, loop, delay);
            return entry;
        }
        return new TrackEntry(track, animation, loop, delay);
    }

    // Entries faded from: each has ended already (it was replaced or followed).
    private void RetireChain(TrackEntry? from)
    {
        for (var entry = from; entry is not null; entry = entry.MixingFrom)
        {
            _retiring.Add(entry);
        }
    }

    // Queued entries dropped before they started: they never reach a callback.
    private void RetireQueue(TrackEntry? next)
    {
        for (var entry = next; entry is not null; entry = entry.Next)
        {
            _retiring.Add(entry);
        }
    }

    private void FreeRetired()
    {
        foreach (var entry in _retiring)
        {
            _free.Push(entry);
        }
        _retiring.Clear();
    }

    private void Advance(int track, TrackEntry entry, float delta)
    {
        double remaining = delta;
        var switched = false;
        while (true)
        {
            var scale = (double)entry.TimeScale;
            if (entry.Next is { } next && next.StartAt - entry.TrackTime <= remaining * scale + Epsilon)
            {
                var needed = next.StartAt - entry.TrackTime;
                var used = needed <= 0 || scale <= 0 ? 0 : Math.Min(remaining, needed / scale);
                var at = Math.Max(entry.TrackTime, next.StartAt);
                Deliver(entry, at);
                entry.TrackTime = at;
                remaining -= used;
                StartNext(track, entry, next);
                entry = next;
                switched = true;
                continue;
            }
            var until = entry.TrackTime + remaining * scale;
            Deliver(entry, until);
            entry.TrackTime = until;
            if (switched)
            {
                entry.MixTime += (float)remaining;
                if (entry.MixingFrom is { } from)
                {
                    from.TrackTime += remaining * from.TimeScale;
                }
            }
            return;
        }
    }

    private void StartNext(int track, TrackEntry previous, TrackEntry next)
    {
        // previous.Next stays: its completion handler, raised after this, must still see what follows it.
        _callbacks.End(previous);
        next.MixingFrom = previous;
        next.MixDuration = Data.GetMix(previous.Animation, next.Animation);
        next.MixTime = 0f;
        _tracks[track] = next;
        if (next.Next is { } after)
        {
            after.StartAt = StartTimeAfter(next, after);
        }
        _callbacks.Start(next);
    }

    private static double StartTimeAfter(TrackEntry previous, TrackEntry next)
    {
        if (next.Delay > 0f)
        {
            return next.Delay;
        }
        double duration = previous.Animation.Duration;
        if (duration <= 0)
        {
            return previous.TrackTime;
        }
        if (!previous.Loop)
        {
            return duration;
        }
        return (Math.Floor(Math.Max(0, previous.TrackTime) / duration) + 1) * duration;
    }

    /// <summary>Queues the events and completions the entry passes on its way to <paramref name="until"/>, in time order.</summary>
    private void Deliver(TrackEntry entry, double until)
    {
        var low = entry.EventCursor;
        var high = until + Epsilon;
        if (high <= low)
        {
            return;
        }
        entry.EventCursor = high;
        var animation = entry.Animation;
        var events = animation.Events;
        double duration = animation.Duration;
        if (duration <= 0 || !entry.Loop)
        {
            foreach (var e in events)
            {
                if (e.Time > low && e.Time <= high)
                {
                    _callbacks.Event(entry, e);
                }
            }
            if (duration > low && duration <= high)
            {
                _callbacks.Complete(entry);
            }
            return;
        }
        var first = low < 0 ? 0 : Math.Floor(low / duration);
        var last = Math.Floor(high / duration);
        for (var pass = first; pass <= last; pass++)
        {
            var start = pass * duration;
            foreach (var e in events)
            {
                var t = start + e.Time;
                if (t > low && t <= high)
                {
                    _callbacks.Event(entry, e);
                }
            }
            var end = start + duration;
            if (end > low && end <= high)
            {
                _callbacks.Complete(entry);
            }
        }
    }

    private void Raise(PendingCallback pending)
    {
        var entry = pending.Entry;
        switch (pending.Kind)
        {
            case CallbackKind.Start:
                entry.RaiseStart();
                Start?.Invoke(entry);
                break;
            case CallbackKind.Event:
                entry.RaiseEvent(pending.Event!);
                Event?.Invoke(entry, pending.Event!);
                break;
            case CallbackKind.Complete:
                entry.RaiseComplete();
                Complete?.Invoke(entry);
                break;
            case CallbackKind.End:
                entry.RaiseEnd();
                End?.Invoke(entry);
                break;
        }
    }

    private TrackEntry? Track(int track)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }
        return _tracks[track];
    }

    private AnimationClip Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Data.SkeletonData.FindAnimation(name)
            ?? throw new ArgumentException($"Skeleton '{Data.SkeletonData.Name}' has no animation '{name}'.", nameof(name));
    }
}
