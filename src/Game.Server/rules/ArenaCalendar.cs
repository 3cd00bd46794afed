namespace Game.Server.Rules;

/// <summary>
/// The arena as the PvP routes judge it: the settings' seasons, with what the operator set over them. A window the
/// operator set stands in for the seasons' own until it ends (closed before its start, open to its end); a season
/// number the operator set holds from its moment on and counts up with the seasons after it.
/// </summary>
public sealed class ArenaCalendar(ArenaSeason seasons, ArenaCalendar.Window? window = null, ArenaCalendar.Anchor? session = null)
{
    /// <summary>The operator's window of play, from its start to its end.</summary>
    public readonly record struct Window(DateTimeOffset Start, DateTimeOffset End);

    /// <summary>The operator's season number, holding from <paramref name="From"/> on.</summary>
    public readonly record struct Anchor(DateTimeOffset From, int Number);

    public ArenaSeason Seasons { get; } = seasons;

    public Window? OperatorWindow { get; } = window;

    public Anchor? Session { get; } = session;

    /// <summary>The season <paramref name="now"/> falls in; 0 before the first.</summary>
    public int NumberAt(DateTimeOffset now)
    {
        var number = Seasons.NumberAt(now);
        return Session is { } anchor && now >= anchor.From ? anchor.Number + number - Seasons.NumberAt(anchor.From) : number;
    }

    /// <summary>Whether battles count now.</summary>
    public bool IsOpen(DateTimeOffset now) => Standing(now) is { } window ? now >= window.Start : Seasons.IsOpen(now);

    /// <summary>The window of play open now, or else the next one.</summary>
    public (DateTimeOffset Start, DateTimeOffset End) WindowAt(DateTimeOffset now) =>
        Standing(now) is { } window ? (window.Start, window.End) : Seasons.WindowAt(now);

    /// <summary>Whole seconds until the arena opens, rounded up; 0 while it is open.</summary>
    public int SecondsUntilOpen(DateTimeOffset now)
    {
        if (Standing(now) is not { } window)
        {
            return Seasons.SecondsUntilOpen(now);
        }
        var wait = window.Start - now;
        return wait <= TimeSpan.Zero ? 0 : (int)((wait.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond);
    }

    private Window? Standing(DateTimeOffset now) => OperatorWindow is { } window && now < window.End ? window : null;
}
