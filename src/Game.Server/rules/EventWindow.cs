namespace Game.Server.Rules;

/// <summary>
/// One window of an event kind: `tid` counts the kind's windows from 1 at the epoch; the event runs strictly between
/// its start and its end, as the game judges it.
/// </summary>
public readonly record struct EventWindow(int Eid, int Tid, DateTimeOffset Start, DateTimeOffset End, int Did)
{
    public bool Holds(DateTimeOffset time) => Start < time && time < End;
}
