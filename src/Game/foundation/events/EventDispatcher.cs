using Engine.Diagnostics;
using Engine.Scenes;

namespace Game.Foundation;

/// <summary>
/// The event bus of the current scene. Callbacks run in registration order; one that throws is logged
/// and dropped while the others still run. A scene change leaves the old bus behind with its scene, so
/// the first use afterwards starts a new, empty one.
/// </summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Dictionary<EventID, List<Action<Component?, object?>?>> _listenersDict = [];
    private readonly List<EventID> _emptyKeys = [];
    private int _postDepth;
    private bool _hasHoles;

    public void RegisterListener(EventID eventID, Action<Component?, object?> callback)
    {
        if (!_listenersDict.TryGetValue(eventID, out var list))
        {
            list = [];
            _listenersDict.Add(eventID, list);
        }
        list.Add(callback);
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
            if (entry is not null && entry.Equals(callback))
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
                var callback = list[i];
                if (callback is null)
                {
                    continue;
                }
                try
                {
                    callback(sender, param);
                }
                catch (Exception e)
                {
                    Log.Exception("event", e);
                    // The walk may have been nested: only clear the slot if it still holds this callback.
                    if (i < list.Count && ReferenceEquals(list[i], callback))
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
                if (entry is null || entry.Target is EngineObject target && EngineObject.IsEmpty(target))
                {
                    RemoveAt(eventID, list, i, dropEmptyKey: false);
                }
            }
        }
        DropEmptyKeys();
    }

    public void ClearAllListener()
    {
        if (_postDepth > 0)
        {
            // A post in progress walks its own list: blank it so nothing more of it runs.
            foreach (var list in _listenersDict.Values)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    list[i] = null;
                }
            }
        }
        _listenersDict.Clear();
    }

    /// <summary>The number of event ids that have listeners (not the number of callbacks).</summary>
    public int ListenerCount() => _listenersDict.Count;

    // While a post walks a list by position, removals leave a hole that is closed after the outermost post.
    private void RemoveAt(EventID eventID, List<Action<Component?, object?>?> list, int index, bool dropEmptyKey = true)
    {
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
