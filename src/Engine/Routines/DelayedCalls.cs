/*
 * Keeps a list of pending calls and, at each step, invokes by reflection the ones whose due time
 * in game time has come. Add resolves the method name up front, so a wrong name fails there and
 * not when the call is due. Finished and cancelled entries are only marked, and the end of a step
 * removes them.
 */
using System.Reflection;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>Calls of a behaviour's methods by name after a delay, once or repeating, in game time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> _entries = [];
    private readonly FrameTime _time;

    public DelayedCalls(FrameTime time)
    {
        _time = time;
    }

    public void Add(Behaviour owner, string methodName, float delay, float rate)
    {
        // Private methods of a base class are not found here; its public and protected ones are.
        var method = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new ArgumentException($"{owner.GetType().Name} has no parameterless method '{methodName}'.", nameof(methodName));
        _entries.Add(new Entry(owner, methodName, method, _time.Elapsed + Math.Max(0f, delay), rate));
    }

    // Cancelling only marks: a called method may cancel calls while the list is being walked.
    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var entry in _entries)
        {
            if (ReferenceEquals(entry.Owner, owner) && (methodName is null || entry.Name == methodName))
            {
                entry.Done = true;
            }
        }
    }

    public bool IsPending(Behaviour owner, string? methodName) =>
        _entries.Exists(e => !e.Done && ReferenceEquals(e.Owner, owner) && (methodName is null || e.Name == methodName));

    public void Step()
    {
        if (_entries.Count == 0)
        {
            return;
        }
        // Calls added by an invoked method lie past this count and wait for the next step, even
        // with delay 0.
        var count = _entries.Count;
        for (var i = 0; i < count && i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Owner.IsDestroyed)
            {
                entry.Done = true;
                continue;
            }
            if (entry.Done || _time.Elapsed + 1e-6 < entry.Due)
            {
                continue;
            }
            if (entry.Rate > 0f)
            {
                // Counted from the due time, not from now, so lateness does not add up: due at 1.0
                // with rate 0.5 and stepped at 1.7, it runs once and is due at 1.5, so the next
                // step runs it again.
                entry.Due += entry.Rate;
            }
            else
            {
                // Marked before the call, so the method sees itself as no longer pending.
                entry.Done = true;
            }
            try
            {
                entry.Method.Invoke(entry.Owner, null);
            }
            catch (TargetInvocationException e)
            {
                Log.Exception("engine", e.InnerException ?? e, $"{entry.Owner.GetType().Name}.{entry.Name} on {entry.Owner.SafePath()}");
            }
        }
        _entries.RemoveAll(e => e.Done);
    }

    private sealed class Entry(Behaviour owner, string name, MethodInfo method, double due, float rate)
    {
        public Behaviour Owner { get; } = owner;
        public string Name { get; } = name;
        public MethodInfo Method { get; } = method;
        public double Due { get; set; } = due;
        public float Rate { get; } = rate;
        public bool Done { get; set; }
    }
}
