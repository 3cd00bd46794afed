/*
 * Sorts enabled behaviours into one slot list per callback and holds back those that have not
 * started. OnEnabled queues an unstarted behaviour; RunPendingStarts later runs its Start and only
 * then lets AddTicking put it in the update lists. OnDisabled takes it out of the four slot lists,
 * and CompactAll closes the holes this leaves, so it must run when no list is being walked.
 */
namespace Engine.Scenes;

/// <summary>The running behaviours by callback, and those waiting for their Start.</summary>
internal sealed class BehaviourRegistry
{
    private readonly List<Behaviour> _pendingStart = [];

    public BehaviourSlots Update { get; } = new(b => b.UpdateSlot, (b, i) => b.UpdateSlot = i);
    public BehaviourSlots Fixed { get; } = new(b => b.FixedSlot, (b, i) => b.FixedSlot = i);
    public BehaviourSlots Late { get; } = new(b => b.LateSlot, (b, i) => b.LateSlot = i);
    public BehaviourSlots Application { get; } = new(b => b.AppSlot, (b, i) => b.AppSlot = i);

    public void OnEnabled(Behaviour behaviour)
    {
        // Application events do not wait for Start, so this comes before the pending check.
        if ((behaviour.Callbacks & BehaviourCallbacks.ApplicationEvents) != 0)
        {
            Application.Add(behaviour);
        }
        if (!behaviour.Started)
        {
            _pendingStart.Add(behaviour);
            return;
        }
        AddTicking(behaviour);
    }

    public void OnDisabled(Behaviour behaviour)
    {
        Update.Remove(behaviour);
        Fixed.Remove(behaviour);
        Late.Remove(behaviour);
        Application.Remove(behaviour);
    }

    /// <summary>Runs Start for every behaviour waiting for it, including ones enabled by those Starts.</summary>
    public void RunPendingStarts()
    {
        // Count is read again on each pass, so behaviours appended by a running Start are reached
        // too; foreach would throw.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var behaviour = _pendingStart[i];
            // Disabling does not take an entry out of the queue, so one that is no longer running
            // is skipped here. One disabled and enabled again is queued twice, and Started drops
            // the second entry.
            if (behaviour.Started || !behaviour.Running)
            {
                continue;
            }
            behaviour.RunStart();
            // Start may have disabled its own behaviour, which must then not begin ticking.
            if (behaviour.Running)
            {
                AddTicking(behaviour);
            }
        }
        _pendingStart.Clear();
    }

    public void CompactAll()
    {
        Update.Compact();
        Fixed.Compact();
        Late.Compact();
        Application.Compact();
    }

    private void AddTicking(Behaviour behaviour)
    {
        var callbacks = behaviour.Callbacks;
        if ((callbacks & BehaviourCallbacks.Update) != 0) Update.Add(behaviour);
        if ((callbacks & BehaviourCallbacks.FixedUpdate) != 0) Fixed.Add(behaviour);
        if ((callbacks & BehaviourCallbacks.LateUpdate) != 0) Late.Add(behaviour);
    }
}
