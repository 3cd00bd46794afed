/*
 * Turns instants into fixed-width UTC text and back through one shared format, dropping fractions
 * of a second.
 */
using System.Globalization;

namespace Game.Server.Rules;

/// <summary>Times on the wire: 14 digits "yyyyMMddHHmmss" at UTC.</summary>
public static class WireTime
{
    public const string Format = "yyyyMMddHHmmss";

    public static string Write(DateTimeOffset time) => time.UtcDateTime.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTimeOffset time)
    {
        // AssumeUniversal alone would yield local time, which the zero offset below rejects on a
        // server outside UTC; AdjustToUniversal keeps it UTC.
        var ok = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var utc);
        time = ok ? new DateTimeOffset(utc, TimeSpan.Zero) : default;
        return ok;
    }
}
