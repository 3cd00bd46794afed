using System.Globalization;
using Game.Data;
using Game.Server.Content;

namespace Game.Server.Rules;

/// <summary>
/// The limited events the server runs: each kind's windows follow one another from its first start, so at any time
/// after it exactly one window of each kind is the current one, and period n plays pack n mod the kind's packs. A
/// yearly kind instead has one window a year, from the same calendar day, and none between them.
/// </summary>
public sealed class EventSchedule
{
    private readonly DateTimeOffset _epoch;
    private readonly EventWindowRow[] _rows;

    private EventSchedule(DateTimeOffset epoch, EventWindowRow[] rows)
    {
        _epoch = epoch;
        _rows = rows;
    }

    /// <summary>Whether the `eid` is one of the game's limited-event kinds.</summary>
    public static bool IsKnownKind(int eid) => Enum.IsDefined((LimitedEventType)eid);

    /// <summary>The shipped schedule; with none that reads, no events (a warning says why), the rest of the server as ever.</summary>
    public static EventSchedule Load() => LoadOrNone(ServerContent.PathOf(EventWindowsFile.Path));

    public static EventSchedule LoadOrNone(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        try
        {
            var file = System.Text.Json.JsonSerializer.Deserialize(File.ReadAllBytes(path), ServerContentJsonContext.Default.EventWindowsFile)
                ?? throw new InvalidOperationException($"{EventWindowsFile.Path} is empty.");
            return From(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or InvalidOperationException)
        {
            Engine.Diagnostics.Log.Warning("server", $"limited events are off: {EventWindowsFile.Path} does not read: {e.Message}");
            return new EventSchedule(DateTimeOffset.UnixEpoch, []);
        }
    }

    /// <summary>The schedule of a file, checked whole; a row that breaks a rule stops the start with its reason.</summary>
    public static EventSchedule From(EventWindowsFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (!WireTime.TryRead(file.epoch, out var epoch))
        {
            throw new InvalidOperationException($"{EventWindowsFile.Path}: the epoch '{file.epoch}' is not \"{WireTime.Format}\".");
        }
        var seen = new HashSet<int>();
        for (var i = 0; i < file.windows.Count; i++)
        {
            var row = file.windows[i];
            var problem = !IsKnownKind(row.eid) ? "its eid is not an event kind"
                : !seen.Add(row.eid) ? "its eid is given twice"
                : row.yearly && row.days is < 1 or > 365 ? "its days are not 1 to 365 for a yearly window"
                : row.days is < 1 or > 366 ? "its days are not 1 to 366"
                : row.yearly && row.offset is < 0 or > 365 ? "its offset is not 0 to 365 for a yearly window"
                : !row.yearly && (row.offset < 0 || row.offset >= row.days) ? "its offset is not 0 to one day less than its days"
                : row.packs is < 1 or > 100 ? "its packs are not 1 to 100"
                : null;
            if (problem is not null)
            {
                throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"{EventWindowsFile.Path}: window {i} (eid {row.eid}): {problem}."));
            }
        }
        return new EventSchedule(epoch, [.. file.windows]);
    }

    /// <summary>Each kind's window that holds <paramref name="time"/> or begins at it; none before the epoch.</summary>
    public List<EventWindow> At(DateTimeOffset time)
    {
        var windows = new List<EventWindow>(_rows.Length);
        foreach (var row in _rows)
        {
            if (WindowOf(row, time) is { } window)
            {
                windows.Add(window);
            }
        }
        return windows;
    }

    /// <summary>The window of the kind that <paramref name="time"/> falls in, or none for a kind the server does not run.</summary>
    public EventWindow? Find(int eid, DateTimeOffset time)
    {
        foreach (var row in _rows)
        {
            if (row.eid == eid)
            {
                return WindowOf(row, time);
            }
        }
        return null;
    }

    // Periods follow one another from the kind's first start; each plays the next pack in turn.
    private EventWindow? WindowOf(EventWindowRow row, DateTimeOffset time)
    {
        var first = _epoch + TimeSpan.FromDays(row.offset);
        if (time < first)
        {
            return null;
        }
        if (row.yearly)
        {
            return YearlyWindowOf(row, first, time);
        }
        var length = TimeSpan.FromDays(row.days);
        var index = (time - first).Ticks / length.Ticks;
        var start = first + length * index;
        return new EventWindow(row.eid, (int)index + 1, start, start + length, (int)(index % row.packs));
    }

    // Year n's window starts on the first start's calendar day n years on; outside it the season is closed.
    private static EventWindow? YearlyWindowOf(EventWindowRow row, DateTimeOffset first, DateTimeOffset time)
    {
        var years = time.UtcDateTime.Year - first.UtcDateTime.Year;
        if (first.AddYears(years) > time)
        {
            years--;
        }
        var start = first.AddYears(years);
        var end = start + TimeSpan.FromDays(row.days);
        return time < end ? new EventWindow(row.eid, years + 1, start, end, years % row.packs) : null;
    }
}
