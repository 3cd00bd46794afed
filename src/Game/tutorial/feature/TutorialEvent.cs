namespace Game.Tutorial.Feature;

/// <summary>
/// A list of calls wired by a tutorial's layout (a step's "on click", "on next"...): fired in order, and for the
/// lists that fire once, dropped after.
/// </summary>
public sealed class TutorialEvent
{
    private readonly List<Action> _calls = [];

    public bool HasListeners => _calls.Count > 0;

    public void Add(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _calls.Add(call);
    }

    public void Fire()
    {
        // A call may wire more calls; only those here now run.
        foreach (var call in _calls.ToArray())
        {
            call();
        }
    }

    /// <summary>Fires, then forgets every call, so the list fires once.</summary>
    public void FireOnce()
    {
        var calls = _calls.ToArray();
        _calls.Clear();
        foreach (var call in calls)
        {
            call();
        }
    }
}
