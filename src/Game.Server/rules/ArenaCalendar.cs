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

    /// <summary>The season <paramref name="now"/> falls in; 0 before the first.</summary>
    public int NumberAt(DateTimeOffset now)
    {
        var number = seasons.NumberAt(now);
        return session is { } anchor && now >= anchor.From ? anchor.Number + number - seasons.NumberAt(anchor.From) : number;
    }

    /// <summary>Whether battles count now.</summary>
    public bool IsOpen(DateTimeOffset now) => Standing(now) is { } set ? now >= set.Start : seasons.IsOpen(now);

    /// <summary>The window of play open now, or else the next one.</summary>
    public (DateTimeOffset Start, DateTimeOffset End) WindowAt(DateTimeOffset now) =>
        Standing(now) is { } set ? (set.Start, set.End) : seasons.WindowAt(now);

    /// <summary>Whole seconds until the arena opens, rounded up; 0 while it is open.</summary>
    public int SecondsUntilOpen(DateTimeOffset now)
    {
        if (Standing(now) is not { } set)
        {
            return seasons.SecondsUntilOpen(now);
        }
        var wait = set.Start - now;
        return wait <= TimeSpan.Zero ? 0 : (int)((wait.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond);
    }

    private Window? Standing(DateTimeOffset now) => window is { } standing && now < standing.End ? standing : null;
}
