using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweens.Channels;

namespace Engine.Tweens;

/// <summary>
/// Runs the host's tweens once a frame, after LateUpdate and before drawing. A tween made during a
/// frame starts counting from the next one, as a wait does. Tweens whose target object is destroyed
/// end with it. Finished tweens go back to a pool, so a steady stream of tweens allocates nothing.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = new(64);
    private readonly Stack<Tweener> _freeTweeners = new();
    private readonly Stack<Sequence> _freeSequences = new();
    private readonly FrameTime _time;
    // How many listed tweens animate each object (a component's tweens count for its object as well), so a
    // kill or query by a target with no tweens, the usual case, does not walk every tween.
    private readonly Dictionary<object, int> _listedTargets = new(ReferenceEqualityComparer.Instance);
    // Listed tweens of components not yet on an object: while there are any, every query walks the list.
    private int _unkeyed;

    public TweenSystem()
    {
        _time = GameHost.Require().Time;
    }

    /// <summary>The ease a new tweener gets; sequences start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens running or waiting, sequences counted once with what they hold.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive && tween.Parent is null)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>Pooled objects waiting to be handed out again.</summary>
    public int PooledCount => _freeTweeners.Count + _freeSequences.Count;

    public Sequence Sequence()
    {
        var sequence = _freeSequences.Count > 0 ? _freeSequences.Pop() : new Sequence(this);
        sequence.Activate(_time.FrameCount, Ease.Linear, 0f);
        Track(sequence);
        return sequence;
    }

    internal Tweener Tweener(TweenChannel channel, object? subject, Delegate? setter, Axes axes, Vector4 endValue, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        var tweener = _freeTweeners.Count > 0 ? _freeTweeners.Pop() : new Tweener(this);
        tweener.Activate(_time.FrameCount, DefaultEase, duration);
        tweener.Configure(channel, subject, setter, axes, endValue);
        Track(tweener);
        return tweener;
    }

    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/>; for an object, also the tweens of
    /// its components. Tweens inside a sequence belong to it and are left alone. Returns how many ended.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!MayHaveTweens(target))
        {
            return 0;
        }
        var ended = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.Parent is null && IsTargetOf(tween, target))
            {
                End(tween, complete);
                ended++;
            }
        }
        return ended;
    }

    /// <summary>Kills every tween whose id equals <paramref name="id"/>. Returns how many ended.</summary>
    public int KillById(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        var ended = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.Parent is null && Equals(tween.Id, id))
            {
                End(tween, complete);
                ended++;
            }
        }
        return ended;
    }

    /// <summary>Sends every tween of <paramref name="target"/> to its end value, with its completion callbacks.</summary>
    public int Complete(object target) => Kill(target, complete: true);

    public int CompleteById(object id) => KillById(id, complete: true);

    public void KillAll()
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && tween.Parent is null)
            {
                tween.KillInternal();
            }
        }
    }

    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!MayHaveTweens(target))
        {
            return false;
        }
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && tween.Parent is null && IsTargetOf(tween, target))
            {
                return true;
            }
        }
        return false;
    }

    public void LateUpdate()
    {
        var frame = _time.FrameCount;
        var gameDelta = (double)_time.DeltaTime;
        var realDelta = (double)_time.UnscaledDeltaTime;
        var kept = 0;
        // Tweens made during this pass are added at the end and kept for the next frame.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.Parent is not null || !tween.IsActive)
            {
                Drop(tween);
                continue;
            }
            if (tween.IsOrphaned)
            {
                tween.KillInternal();
            }
            else if (!tween.IsPaused && tween.CreatedFrame != frame)
            {
                tween.Advance(tween.IsRealTime ? realDelta : gameDelta);
            }
            if (tween.IsActive || tween.Parent is not null)
            {
                _tweens[kept++] = tween;
            }
            else
            {
                Drop(tween);
            }
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    public void Shutdown()
    {
        _tweens.Clear();
        _listedTargets.Clear();
        _unkeyed = 0;
        _freeTweeners.Clear();
        _freeSequences.Clear();
    }

    /// <summary>Returns a tween to its pool, at once or when the pass drops it from the list.</summary>
    internal void Release(Tween tween)
    {
        if (tween.InList)
        {
            tween.ReleaseWhenDropped = true;
            return;
        }
        tween.Reset();
        switch (tween)
        {
            case Tweener tweener:
                _freeTweeners.Push(tweener);
                break;
            case Sequence sequence:
                _freeSequences.Push(sequence);
                break;
        }
    }

    private void Track(Tween tween)
    {
        tween.InList = true;
        Count(tween);
        _tweens.Add(tween);
    }

    /// <summary>Counts a listed tween under its target, and a component's under its object too.</summary>
    internal void Count(Tween tween)
    {
        if (tween.Target is not { } target)
        {
            return;
        }
        tween.CountedTarget = target;
        Add(target, 1);
        if (target is Component component)
        {
            if (component.AttachedObject is { } owner)
            {
                tween.CountedObject = owner;
                Add(owner, 1);
            }
            else
            {
                tween.CountedUnkeyed = true;
                _unkeyed++;
            }
        }
    }

    internal void Uncount(Tween tween)
    {
        if (tween.CountedTarget is { } target)
        {
            Add(target, -1);
            tween.CountedTarget = null;
        }
        if (tween.CountedObject is { } owner)
        {
            Add(owner, -1);
            tween.CountedObject = null;
        }
        if (tween.CountedUnkeyed)
        {
            _unkeyed--;
            tween.CountedUnkeyed = false;
        }
    }

    private void Add(object key, int delta)
    {
        ref var count = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_listedTargets, key, out _);
        count += delta;
        if (count == 0)
        {
            _listedTargets.Remove(key);
        }
    }

    private bool MayHaveTweens(object target) => _unkeyed > 0 || _listedTargets.ContainsKey(target);

    /// <summary>Takes a tween off the list: a top-level tween that ended goes back to the pool.</summary>
    private void Drop(Tween tween)
    {
        Uncount(tween);
        tween.InList = false;
        if (tween.ReleaseWhenDropped || (tween.Parent is null && !tween.IsActive))
        {
            Release(tween);
        }
    }

    private static void End(Tween tween, bool complete)
    {
        if (complete)
        {
            tween.Complete();
        }
        else
        {
            tween.KillInternal();
        }
    }

    private static bool IsTargetOf(Tween tween, object target)
    {
        var own = tween.Target;
        if (own is null)
        {
            return false;
        }
        if (ReferenceEquals(own, target))
        {
            return true;
        }
        return target is GameObject go && own is Component { IsDestroyed: false } component && ReferenceEquals(component.GameObject, go);
    }
}
