using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Tweens;

/// <summary>
/// Something that changes over time: a <see cref="Tweener"/> or a <see cref="Sequence"/>. Tweens are
/// pooled: once a tween has ended (completed or killed) the object goes back to the pool and will be
/// handed out again. Keep <see cref="Handle"/>, not the tween, if you need to reach it later.
/// </summary>
public abstract class Tween
{
    internal const double Epsilon = 1e-6;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private double _time;
    private bool _started;
    private bool _completeFired;
    private object? _target;

    private protected Tween(TweenSystem system)
    {
        System = system;
    }

    internal TweenSystem System { get; }

    /// <summary>Raised each time the object is handed out again, so stale handles can tell.</summary>
    internal int Generation { get; private set; }

    /// <summary>The sequence this tween belongs to; it drives the tween, the system does not.</summary>
    internal Sequence? Parent { get; set; }

    internal int CreatedFrame { get; set; }

    /// <summary>Where its sequence last put it on its own timeline; -1 before it was reached.</summary>
    internal double NestedTime { get; set; } = -1;

    /// <summary>In the system's list of tweens (a tween leaves it only in the system's pass).</summary>
    internal bool InList { get; set; }

    /// <summary>The keys the system counted this tween under while it is listed (see <see cref="TweenSystem.Count"/>).</summary>
    internal object? CountedTarget { get; set; }

    internal GameObject? CountedObject { get; set; }

    internal bool CountedUnkeyed { get; set; }

    /// <summary>Go back to the pool when the system's pass drops it from the list.</summary>
    internal bool ReleaseWhenDropped { get; set; }

    /// <summary>The object whose destruction ends this tween (the target when it is a scene object).</summary>
    internal EngineObject? Link { get; private set; }

    /// <summary>True when the object it animates or is tied to has been destroyed.</summary>
    internal virtual bool IsOrphaned => Link is { IsDestroyed: true };

    /// <summary>Still running or waiting: not yet completed or killed.</summary>
    public bool IsActive { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True once the delay is over and the tween has begun.</summary>
    public bool HasStarted => _started;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public Ease Ease { get; internal set; }

    /// <summary>Runs on real time: the game's time scale does not slow or stop it.</summary>
    public bool IsRealTime { get; internal set; }

    /// <summary>Any value that names the tween for <see cref="TweenSystem.KillById"/>.</summary>
    public object? Id { get; internal set; }

    /// <summary>What the tween animates; kill and complete by target match it.</summary>
    public object? Target
    {
        get => _target;
        internal set
        {
            if (InList)
            {
                System.Uncount(this);
            }
            _target = value;
            Link = value as EngineObject;
            if (InList)
            {
                System.Count(this);
            }
        }
    }

    /// <summary>Seconds run so far, the delay included.</summary>
    public float Elapsed => (float)_time;

    /// <summary>The delay and every loop; infinity when it loops for ever.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public TweenHandle Handle => new(this, Generation);

    /// <summary>Ends the tween where it stands (or at its end when <paramref name="complete"/>).</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (Parent is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence ends with its sequence; kill the sequence.");
        }
        if (complete)
        {
            Complete();
            return;
        }
        KillInternal();
    }

    /// <summary>Jumps to the end value and completes; a tween that loops for ever ends its current loop.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }
        if (Parent is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence completes with its sequence.");
        }
        GotoTime(Math.Max(_time, Delay), forceComplete: true);
        if (IsActive)
        {
            KillInternal();
        }
    }

    public void Pause()
    {
        if (IsActive)
        {
            IsPaused = true;
        }
    }

    public void Play() => IsPaused = false;

    internal void ApplyDelay(float seconds)
    {
        ThrowIfLocked();
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Delay = seconds;
    }

    internal void ApplyLoops(int loops, LoopType loopType)
    {
        ThrowIfLocked();
        if (loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 (for ever) or a count.");
        }
        if (loopType == LoopType.Incremental && this is Sequence)
        {
            throw new ArgumentException("A sequence loops by restart or yoyo.", nameof(loopType));
        }
        Loops = loops == 0 ? 1 : loops;
        LoopType = loopType;
    }

    internal void SetCallback(TweenCallback which, Action? callback)
    {
        ThrowIfGone();
        switch (which)
        {
            case TweenCallback.Start: _onStart = callback; break;
            case TweenCallback.Update: _onUpdate = callback; break;
            case TweenCallback.Complete: _onComplete = callback; break;
            case TweenCallback.Kill: _onKill = callback; break;
            default: throw new ArgumentOutOfRangeException(nameof(which), which, "Not a tween callback.");
        }
    }

    /// <summary>Settings that shape the timeline are fixed once it starts or joins a sequence.</summary>
    internal void ThrowIfLocked()
    {
        ThrowIfGone();
        if (_started || Parent is not null)
        {
            throw new InvalidOperationException("This setting is fixed once a tween has started or joined a sequence.");
        }
    }

    internal void ThrowIfGone()
    {
        if (!IsActive)
        {
            throw new InvalidOperationException("This tween has ended and gone back to the pool; keep its Handle to refer to it later.");
        }
    }

    internal void Advance(double delta) => GotoTime(_time + delta, forceComplete: false);

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds from its beginning (delay included) and fires
    /// the callbacks met on the way. Sequences seek their children with it, also backwards.
    /// </summary>
    internal void GotoTime(double time, bool forceComplete)
    {
        _time = time;
        var local = time - Delay;
        if (local < -Epsilon && !forceComplete)
        {
            if (!_started)
            {
                return;
            }
            local = 0; // a sequence took a started child back into its delay
        }
        if (!_started)
        {
            _started = true;
            Startup();
            Invoke(_onStart, "OnStart");
            if (!IsActive)
            {
                return;
            }
        }
        Locate(Math.Max(0, local), forceComplete, out var cycle, out var fraction, out var done);
        Render(cycle, fraction);
        if (!IsActive)
        {
            return;
        }
        Invoke(_onUpdate, "OnUpdate");
        if (!done)
        {
            _completeFired = false;
            return;
        }
        if (!_completeFired && IsActive)
        {
            _completeFired = true;
            Invoke(_onComplete, "OnComplete");
        }
        if (Parent is null && IsActive)
        {
            KillInternal();
        }
    }

    private void Locate(double local, bool forceComplete, out int cycle, out double fraction, out bool done)
    {
        if (Duration <= 0f)
        {
            cycle = Loops < 0 ? 0 : Loops - 1;
            fraction = 1;
            done = Loops >= 0 || forceComplete;
            return;
        }
        var cycles = (local + Epsilon) / Duration;
        if (Loops >= 0 && (cycles >= Loops || forceComplete))
        {
            cycle = Loops - 1;
            fraction = 1;
            done = true;
            return;
        }
        cycle = (int)Math.Min(Math.Floor(cycles), int.MaxValue - 1);
        if (forceComplete)
        {
            fraction = 1;
            done = true;
            return;
        }
        fraction = Math.Clamp(local / Duration - cycle, 0, 1);
        done = false;
    }

    /// <summary>Reads start values and settles the duration, when the delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Applies the state at <paramref name="fraction"/> of loop <paramref name="cycle"/> (loop direction not yet applied).</summary>
    private protected abstract void Render(int cycle, double fraction);

    /// <summary>True when this loop runs backwards (the odd loops of a yoyo).</summary>
    private protected bool IsBackward(int cycle) => LoopType == LoopType.Yoyo && (cycle & 1) == 1;

    internal void KillInternal()
    {
        if (!IsActive)
        {
            return;
        }
        IsActive = false;
        OnKilled();
        Invoke(_onKill, "OnKill");
    }

    /// <summary>Sequences end their children here.</summary>
    private protected virtual void OnKilled() { }

    internal void Activate(int frame, Ease ease, float duration)
    {
        IsActive = true;
        CreatedFrame = frame;
        Ease = ease;
        Duration = duration;
    }

    /// <summary>Clears every setting before the object goes back to the pool.</summary>
    internal virtual void Reset()
    {
        Generation++;
        IsActive = false;
        IsPaused = false;
        Parent = null;
        NestedTime = -1;
        ReleaseWhenDropped = false;
        Target = null;
        Id = null;
        _onStart = _onUpdate = _onComplete = _onKill = null;
        _time = 0;
        _started = false;
        _completeFired = false;
        Duration = 0f;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        IsRealTime = false;
    }

    private protected void Invoke(Action? callback, string what)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception("tween", e, $"{what} of a tween of {DescribeTarget()}");
        }
    }

    private string DescribeTarget() => Target switch
    {
        Component { IsDestroyed: false } c => c.Transform.Path,
        null => "nothing",
        var other => other.ToString() ?? other.GetType().Name,
    };
}
