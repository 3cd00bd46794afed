using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>
/// Callbacks of an animation state, held until the end of its update and then raised in order, so that a
/// handler may set, queue or clear animations while the tracks are not being walked.
/// </summary>
internal sealed class CallbackQueue
{
    private readonly List<PendingCallback> _pending = [];
    private readonly Action<PendingCallback> _raise;
    private bool _draining;

    public CallbackQueue(Action<PendingCallback> raise)
    {
        _raise = raise;
    }

    public void Start(TrackEntry entry) => _pending.Add(new PendingCallback(CallbackKind.Start, entry, null));

    public void Event(TrackEntry entry, AnimationEvent e) => _pending.Add(new PendingCallback(CallbackKind.Event, entry, e));

    public void Complete(TrackEntry entry)
    {
        entry.CompletedLoops++;
        _pending.Add(new PendingCallback(CallbackKind.Complete, entry, null));
    }

    /// <summary>Queues the entry's end once. Ended by a handler, its events still waiting in this batch are dropped.</summary>
    public void End(TrackEntry entry)
    {
        if (entry.Ended)
        {
            return;
        }
        entry.Ended = true;
        entry.CutShort = _draining;
        _pending.Add(new PendingCallback(CallbackKind.End, entry, null));
    }

    public void Drain()
    {
        if (_draining)
        {
            return;
        }
        _draining = true;
        try
        {
            // Handlers may queue more (a start, an end); they are raised in this same pass.
            for (var i = 0; i < _pending.Count; i++)
            {
                var pending = _pending[i];
                if (pending.Entry.CutShort && pending.Kind is CallbackKind.Event or CallbackKind.Complete)
                {
                    continue;
                }
                try
                {
                    _raise(pending);
                }
                catch (Exception e)
                {
                    // One failing handler must not swallow the callbacks queued behind it.
                    Log.Exception("animation", e, $"{pending.Kind} of {pending.Entry}");
                }
            }
        }
        finally
        {
            _pending.Clear();
            _draining = false;
        }
    }
}
