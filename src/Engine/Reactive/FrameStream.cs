namespace Engine.Reactive;

/// <summary>
/// A value once per frame to every attached hook, in the order they attached, as an Rx subject would
/// deliver it, but without the subject's new observer array and subscription object on every subscribe:
/// a behaviour that keeps one <see cref="FrameHook"/> and attaches it on each enable allocates nothing.
/// A hook attached during a dispatch waits for the next one; one detached before its turn is skipped.
/// Main thread only.
/// </summary>
public sealed class FrameStream : IObservable<int>, IDisposable
{
    // Detached hooks leave a null until the next dispatch compacts, so a dispatch in progress keeps its indices.
    private readonly List<FrameHook?> _hooks = [];
    private int _detached;
    private int _dispatching;
    private bool _disposed;

    /// <summary>A hook that calls <paramref name="onFrame"/> while attached; it starts detached.</summary>
    public FrameHook Hook(Action<int> onFrame) => new(this, onFrame);

    /// <summary>A subscription that costs a hook of its own; <see cref="Hook"/> is the kept, reusable form.</summary>
    public IDisposable Subscribe(IObserver<int> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        var hook = Hook(observer.OnNext);
        hook.Attach();
        return hook;
    }

    internal void Attach(FrameHook hook)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Detach(hook);
        if (_dispatching == 0 && _detached > 0 && _hooks.Count == _hooks.Capacity)
        {
            Compact(); // reuse the gaps rather than grow
        }
        hook.Slot = _hooks.Count;
        _hooks.Add(hook);
    }

    internal void Detach(FrameHook hook)
    {
        if (hook.Slot < 0)
        {
            return;
        }
        _hooks[hook.Slot] = null;
        hook.Slot = -1;
        _detached++;
    }

    /// <summary>Calls the hooks attached now; those attached meanwhile wait for the next value.</summary>
    internal void OnNext(int value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_dispatching == 0 && _detached > 0)
        {
            Compact();
        }
        var count = _hooks.Count;
        _dispatching++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                _hooks[i]?.Run(value);
            }
        }
        finally
        {
            if (--_dispatching == 0 && _disposed)
            {
                Release();
            }
        }
    }

    /// <summary>Refuses values and hooks from now on; disposed during a dispatch, the hooks still due in it are called.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        if (_dispatching == 0)
        {
            Release();
        }
    }

    private void Release()
    {
        foreach (var hook in _hooks)
        {
            hook?.Slot = -1;
        }
        _hooks.Clear();
        _detached = 0;
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _hooks.Count; i++)
        {
            if (_hooks[i] is { } hook)
            {
                hook.Slot = kept;
                _hooks[kept++] = hook;
            }
        }
        _hooks.RemoveRange(kept, _hooks.Count - kept);
        _detached = 0;
    }
}
