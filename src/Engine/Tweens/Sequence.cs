namespace Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline. Tweens placed in a sequence are driven by it: they
/// start when the timeline reaches them and end with the sequence. A nested tween's delay shifts it
/// along the timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private double _lastStart;
    private double _cursor;
    private int _cycle;

    internal Sequence(TweenSystem system) : base(system) { }

    /// <summary>Places a tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places a tween to start together with the one placed last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places a tween at a time on the timeline, in seconds from the sequence's start.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(atTime);
        return Place(atTime, tween);
    }

    /// <summary>Leaves a gap of <paramref name="seconds"/> after everything placed so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfLocked();
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Duration += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfLocked();
        _items.Add(new Item(Duration, 0, null, callback));
        return this;
    }

    private Sequence Place(double atTime, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfLocked();
        tween.ThrowIfLocked();
        if (ReferenceEquals(tween, this) || !ReferenceEquals(tween.System, System))
        {
            throw new ArgumentException("This tween cannot be placed in this sequence.", nameof(tween));
        }
        if (tween.Loops < 0)
        {
            throw new ArgumentException("A tween that loops for ever has no end, so it cannot be placed in a sequence.", nameof(tween));
        }
        if (tween is Tweener { IsSpeedBased: true })
        {
            throw new ArgumentException("A speed-based tween learns its duration only when it starts; it cannot be placed in a sequence.", nameof(tween));
        }
        tween.Parent = this;
        var length = (double)tween.FullDuration;
        _items.Add(new Item(atTime, length, tween, null));
        _lastStart = atTime;
        Duration = (float)Math.Max(Duration, atTime + length);
        return this;
    }

    private protected override void Startup()
    {
        _cursor = -1;
        _cycle = 0;
    }

    private protected override void Render(int cycle, double fraction)
    {
        var duration = (double)Duration;
        var backward = IsBackward(cycle);
        if (cycle != _cycle)
        {
            // Finish the loop that just ended, then stand at the start of the new one.
            Sweep(IsBackward(_cycle) ? 0 : duration, fire: true);
            if (!IsActive)
            {
                return;
            }
            _cycle = cycle;
            if (LoopType == LoopType.Restart)
            {
                Sweep(0, fire: false);
                _cursor = -1;
            }
        }
        var t = backward ? 1 - fraction : fraction;
        Sweep(duration * Easing.Evaluate(Ease, (float)t), fire: true);
    }

    /// <summary>Moves the timeline to <paramref name="target"/>, seeking children and firing the callbacks passed.</summary>
    private void Sweep(double target, bool fire)
    {
        var forward = target >= _cursor;
        var count = _items.Count;
        for (var k = 0; k < count && IsActive; k++)
        {
            // Backwards, later children are put back first so that earlier ones have the last word.
            var item = _items[forward ? k : count - 1 - k];
            if (item.Tween is null)
            {
                var crossed = forward
                    ? _cursor < item.Start && item.Start <= target + Epsilon
                    : target - Epsilon <= item.Start && item.Start < _cursor;
                if (fire && crossed)
                {
                    Invoke(item.Callback, "a sequence callback");
                }
                continue;
            }
            var child = item.Tween;
            var local = target - item.Start;
            if (local < -Epsilon && !child.HasStarted)
            {
                continue;
            }
            var time = Math.Clamp(local, 0, item.Length);
            if (time == child.NestedTime)
            {
                continue; // nothing changed for it: leave the value to whoever drives it now
            }
            child.NestedTime = time;
            child.GotoTime(time, forceComplete: false);
        }
        _cursor = target;
    }

    private protected override void OnKilled()
    {
        foreach (var item in _items)
        {
            item.Tween?.KillInternal();
        }
    }

    internal override void Reset()
    {
        foreach (var item in _items)
        {
            if (item.Tween is { } child)
            {
                System.Release(child);
            }
        }
        _items.Clear();
        _lastStart = 0;
        _cursor = -1;
        _cycle = 0;
        base.Reset();
    }

    private readonly record struct Item(double Start, double Length, Tween? Tween, Action? Callback);
}
