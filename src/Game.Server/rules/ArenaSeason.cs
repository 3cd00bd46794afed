namespace Game.Server.Rules;

/// <summary>
/// The arena's calendar: 7-day seasons from the epoch, numbered from 1, each ending in an hour's break in which no
/// battle counts and the season's ranks stand final. Before the epoch there is no season (number 0) and the arena
/// waits for the first.
/// </summary>
public sealed class ArenaSeason(DateTimeOffset epoch)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);
    public static readonly TimeSpan Break = TimeSpan.FromHours(1);

    public DateTimeOffset Epoch { get; } = epoch;

    /// <summary>The calendar of the settings' epoch; an unreadable one is the operator's error and stops the start.</summary>
    public static ArenaSeason FromSetting(string arenaEpoch) =>
        WireTime.TryRead(arenaEpoch, out var epoch)
            ? new ArenaSeason(epoch)
            : throw new InvalidOperationException($"The arena epoch '{arenaEpoch}' is not \"{WireTime.Format}\".");

    /// <summary>The season <paramref name="now"/> falls in, its break included; 0 before the epoch.</summary>
    public int NumberAt(DateTimeOffset now) => now < Epoch ? 0 : (int)((now - Epoch).Ticks / Length.Ticks) + 1;

    /// <summary>Whether battles count now: inside a season and outside its break.</summary>
    public bool IsOpen(DateTimeOffset now)
    {
        var number = NumberAt(now);
        return number > 0 && now < StartOf(number) + Length - Break;
    }

    /// <summary>The window of play open now, or else the next one: from a season's start to its break.</summary>
    public (DateTimeOffset Start, DateTimeOffset End) WindowAt(DateTimeOffset now)
    {
        var number = IsOpen(now) ? NumberAt(now) : NumberAt(now) + 1;
        var start = StartOf(number);
        return (start, start + Length - Break);
    }

    /// <summary>Whole seconds until the arena opens again, rounded up; 0 while it is open.</summary>
    public int SecondsUntilOpen(DateTimeOffset now)
    {
        if (IsOpen(now))
        {
            return 0;
        }
        var wait = WindowAt(now).Start - now;
        return (int)((wait.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond);
    }

    private DateTimeOffset StartOf(int number) => Epoch + (Length * (number - 1));
}
