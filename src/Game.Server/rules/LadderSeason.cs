using Game.Server.Hosting;

namespace Game.Server.Rules;

/// <summary>
/// The ladder's calendar: seasons of a set length from the settings' start, numbered from 1, each ending in a break in
/// which no battle counts. Before the start there is no season (0); a ladder without a start is closed.
/// </summary>
public sealed class LadderSeason
{
    private LadderSeason(DateTimeOffset? start, TimeSpan length, TimeSpan pause)
    {
        Start = start;
        Length = length;
        Break = pause;
    }

    /// <summary>Null: the ladder is closed.</summary>
    public DateTimeOffset? Start { get; }

    public TimeSpan Length { get; }

    public TimeSpan Break { get; }

    public bool IsClosed => Start is null;

    /// <summary>The calendar of the settings; a start that does not read or lengths that make no season stop the start.</summary>
    public static LadderSeason FromSettings(LadderSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (settings.seasonDays < 1 || settings.breakHours < 0 || settings.breakHours >= settings.seasonDays * 24)
        {
            throw new InvalidOperationException("The ladder's season must last a day or more and its break less than the season.");
        }
        var length = TimeSpan.FromDays(settings.seasonDays);
        var pause = TimeSpan.FromHours(settings.breakHours);
        if (settings.ss.Length == 0)
        {
            return new LadderSeason(null, length, pause);
        }
        return WireTime.TryRead(settings.ss, out var start)
            ? new LadderSeason(start, length, pause)
            : throw new InvalidOperationException($"The ladder's start '{settings.ss}' is not \"{WireTime.Format}\".");
    }

    /// <summary>The season <paramref name="now"/> falls in, its break included; 0 before the start or when closed.</summary>
    public int NumberAt(DateTimeOffset now) =>
        Start is not { } start || now < start ? 0 : (int)((now - start).Ticks / Length.Ticks) + 1;

    /// <summary>Whether battles count now: inside a season and outside its break.</summary>
    public bool IsOpen(DateTimeOffset now)
    {
        var number = NumberAt(now);
        return number > 0 && now < StartOf(number) + Length - Break;
    }

    /// <summary>The season open now, or else the next one: its number and its window of play.</summary>
    public (int Number, DateTimeOffset Start, DateTimeOffset End) WindowAt(DateTimeOffset now)
    {
        var number = IsOpen(now) ? NumberAt(now) : NumberAt(now) + 1;
        var start = StartOf(number);
        return (number, start, start + Length - Break);
    }

    private DateTimeOffset StartOf(int number) =>
        (Start ?? throw new InvalidOperationException("The ladder is closed.")) + (Length * (number - 1));
}
