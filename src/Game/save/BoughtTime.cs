namespace Game.Save;

/// <summary>The reading and stacking rules both bought-time records share.</summary>
public static class BoughtTime
{
    /// <summary>
    /// The stored end as it should read. A text that does not read is taken as an older day-first form written with
    /// the locale's day-half marks "SA" and "CH": its first two "/" parts swap and the marks become AM and PM.
    /// Nothing is written back; each read repairs again.
    /// </summary>
    public static string Repair(string? stored)
    {
        if (string.IsNullOrEmpty(stored) || EndTimes.TryParse(stored, out _))
        {
            return stored ?? "";
        }
        var parts = stored.Split('/');
        if (parts.Length >= 2)
        {
            (parts[0], parts[1]) = (parts[1], parts[0]);
        }
        return string.Join('/', parts).Replace("CH", "PM", StringComparison.Ordinal).Replace("SA", "AM", StringComparison.Ordinal);
    }

    /// <summary>
    /// Seconds from <paramref name="serverNow"/> to the end, to the whole second. An end that neither reads nor repairs
    /// counts as none: 0, with one warning per record (<paramref name="warned"/>), and the text is kept as it is.
    /// </summary>
    public static double SecondsRemain(string? stored, DateTime serverNow, ref bool warned)
    {
        var text = Repair(stored);
        if (text.Length == 0)
        {
            return 0;
        }
        if (!EndTimes.TryParse(text, out var end))
        {
            if (!warned)
            {
                warned = true;
                Log.Warning("save", $"The bought time's end \"{stored}\" does not read: no time left.");
            }
            return 0;
        }
        return (WholeSeconds(end) - serverNow).TotalSeconds;
    }

    /// <summary>
    /// Pushes the end <paramref name="seconds"/> further: from the stored end while time is left, else from
    /// <paramref name="serverNow"/> (to the whole second). Returns the new end; the caller saves.
    /// </summary>
    public static DateTime AddTimeStack(IBoughtTime record, int seconds, DateTime serverNow)
    {
        ArgumentNullException.ThrowIfNull(record);
        var start = record.GetSecondsRemain(serverNow) > 0 && EndTimes.TryParse(record.TimeStack, out var end)
            ? WholeSeconds(end)
            : WholeSeconds(serverNow);
        var next = start.AddSeconds(seconds);
        record.TimeStack = EndTimes.Format(next);
        return next;
    }

    private static DateTime WholeSeconds(DateTime time) => new(time.Ticks - time.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
}
