namespace Game.Foundation;

/// <summary>
/// The event bus of the current scene. Callbacks run in registration order; one that throws is logged
/// and dropped while the others still run. A scene change leaves the old bus behind with its scene, so
/// the first use afterwards starts a new, empty one. Each registration gives back a handle that removes
/// exactly it; a behaviour that owns the handle takes its registration along when it is destroyed.
/// </summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Dictionary<EventID, List<BusSubscription?>> _listenersDict = [];
    private readonly List<EventID> _emptyKeys = [];
    private int _postDepth;
    private bool _hasHoles;

    /// <summary>
    /// Appends the callback to the event's list. The handle removes this registration when disposed. When
    /// the callback is a component's method, that component owns the registration (a behaviour ends it
    /// when destroyed) and is named if the callback throws.
    /// </summary>
    public IDisposable RegisterListener(EventID eventID, Action<Component?, object?> callback) =>
        RegisterListener(eventID, callback, callback?.Target as Component);

    internal IDisposable RegisterListener(EventID eventID, Action<Component?, object?> callback, Component? owner)
    {
        if (!_listenersDict.TryGetValue(eventID, out var list))
        {
            list = [];
            _listenersDict.Add(eventID, list);
        }
        var subscription = new BusSubscription(this, eventID, callback, owner);
        list.Add(subscription);
        if (owner is Behaviour behaviour)
        {
            behaviour.Own(subscription);
        }
        return subscription;
    }

    /// <summary>Removes the first registration equal to the callback (same target and method).</summary>
    public void RemoveListener(EventID eventID, Action<Component?, object?> callback)
    {
        if (!_listenersDict.TryGetValue(eventID, out var list))
        {
            return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry is not null && entry.Callback.Equals(callback))
            {
                RemoveAt(eventID, list, i);
                return;
            }
        }
    }

    public void PostEvent(EventID eventID, Component? sender = null, object? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out var list))
        {
            return;
        }
        // Callbacks registered during this post wait for the next one.
        var count = list.Count;
        _postDepth++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var entry = list[i];
                if (entry is null)
                {
                    continue;
                }
                try
                {
                    entry.Callback(sender, param);
                }
                catch (Exception e)
                {
                    Log.Exception("event", e, $"{eventID} listener on {entry.OwnerPath()}");
                    // The walk may have been nested: only clear the slot if it still holds this registration.
                    if (i < list.Count && ReferenceEquals(list[i], entry))
                    {
                        RemoveAt(eventID, list, i);
                    }
                }
            }
        }
        finally
        {
            _postDepth--;
            if (_postDepth == 0 && _hasHoles)
            {
                Compact();
            }
        }
    }

    /// <summary>Drops callbacks whose component has been destroyed.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (eventID, list) in _listenersDict)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var entry = list[i];
                if (entry is null || entry.Callback.Target is EngineObject target && EngineObject.IsEmpty(target))
                {
                    RemoveAt(eventID, list, i, dropEmptyKey: false);
                }
            }
        }
        DropEmptyKeys();
    }

    public void ClearAllListener()
    {
        // A post in progress walks its own list: blanking it stops the rest of that post.
        foreach (var list in _listenersDict.Values)
        {
            for (var i = 0; i < list.Count; i++)
            {
                list[i]?.Detach();
                list[i] = null;
            }
        }
        _listenersDict.Clear();
    }

    /// <summary>Removes the one registration behind a handle; nothing when it is no longer here.</summary>
    internal void Remove(BusSubscription subscription)
    {
        if (!_listenersDict.TryGetValue(subscription.EventID, out var list))
        {
            return;
        }
        var index = list.IndexOf(subscription);
        if (index >= 0)
        {
            RemoveAt(subscription.EventID, list, index);
        }
    }

    // Handles kept by persistent owners must not hold on to the callbacks of a finished scene.
    protected override void OnDestroy() => ClearAllListener();

    /// <summary>The number of event ids that have listeners (not the number of callbacks).</summary>
    public int ListenerCount() => _listenersDict.Count;

    // While a post walks a list by position, removals leave a hole that is closed after the outermost post.
    private void RemoveAt(EventID eventID, List<BusSubscription?> list, int index, bool dropEmptyKey = true)
    {
        list[index]?.Detach();
        if (_postDepth > 0)
        {
            list[index] = null;
            _hasHoles = true;
            return;
        }
        list.RemoveAt(index);
        if (dropEmptyKey && list.Count == 0)
        {
            _listenersDict.Remove(eventID);
        }
    }

    private void Compact()
    {
        _hasHoles = false;
        foreach (var list in _listenersDict.Values)
        {
            list.RemoveAll(static c => c is null);
        }
        DropEmptyKeys();
    }

    private void DropEmptyKeys()
    {
        if (_postDepth > 0)
        {
            return;
        }
        foreach (var (eventID, list) in _listenersDict)
        {
            if (list.Count == 0)
            {
                _emptyKeys.Add(eventID);
            }
        }
        foreach (var eventID in _emptyKeys)
        {
            _listenersDict.Remove(eventID);
        }
        _emptyKeys.Clear();
    }
}
