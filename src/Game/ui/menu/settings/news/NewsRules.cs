namespace Game.Ui.Menu.Settings.News;

/// <summary>
/// When an item shows: its window on the server clock and its hero-level filter. A start that does not read never
/// comes, an end that does not read has passed.
/// </summary>
public static class NewsRules
{
    public const char FilterSeparator = '~';

    /// <summary>Positive: the time left; negative: minus the time until it starts; zero: over.</summary>
    public static TimeSpan Remaining(QkNewsRaw item, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(item);
        var start = Parse(item.startTime, DateTime.MinValue, DateTime.MaxValue);
        var end = Parse(item.endTime, DateTime.MaxValue, DateTime.MinValue);
        if (start > now)
        {
            return now - start;
        }
        return now < end ? end - now : TimeSpan.Zero;
    }

    /// <summary>An empty filter passes; otherwise "min~max", min 0 and max unbounded when a part does not read or is absent.</summary>
    public static bool Passes(string filter, int level)
    {
        ArgumentNullException.ThrowIfNull(filter);
        if (filter.Length == 0)
        {
            return true;
        }
        var parts = filter.Split(FilterSeparator);
        var min = int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var low) ? low : 0;
        var max = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var high) ? high : int.MaxValue;
        return min <= level && level <= max;
    }

    /// <summary>A text with "_" after its first character is a text key and shows localised; any other shows as written.</summary>
    public static string Shown(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Length > 1 && text.IndexOf('_', 1) > 0 ? Localize.GetLocalizedString(text) : text;
    }

    /// <summary>A body as shown: a written "\n" is a line break.</summary>
    public static string Body(string content) => Shown(content).Replace("\\n", "\n", StringComparison.Ordinal);

    private static DateTime Parse(string text, DateTime empty, DateTime unreadable)
    {
        if (text.Length == 0)
        {
            return empty;
        }
        return TimeFormats.TryConvertStringTime(text, out var time) ? time : unreadable;
    }
}
