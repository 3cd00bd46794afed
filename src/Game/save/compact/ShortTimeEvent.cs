/*
 * Passes an event's start and end across as strings, without parsing them in either direction.
 */
namespace Game.Save;

/// <summary>The backup form of a <see cref="TimeEvent"/>.</summary>
public sealed class ShortTimeEvent
{
    public string ts = "";
    public string te = "";

    public ShortTimeEvent()
    {
    }

    public ShortTimeEvent(TimeEvent full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ts = full.timeStart;
        te = full.timeEnd;
    }

    /// <summary>
    /// Builds a new TimeEvent on each call, start first.
    /// </summary>
    public TimeEvent ToTimeEvent() => new(ts, te);
}
