namespace Game.Foundation;

/// <summary>
/// The one written form of the boost's and the auto-play's end times: 14 digits "yyyyMMddHHmmss" in UTC,
/// the same on every device culture.
/// </summary>
public static class EndTimes
{
    public const string Pattern = "yyyyMMddHHmmss";

    public static string Format(DateTime utc) => utc.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Reads an end time; records written before this form carry the invariant date-and-time text, also read.</summary>
    public static bool TryParse(string? text, out DateTime utc)
    {
        if (string.IsNullOrEmpty(text))
        {
            utc = default;
            return false;
        }
        if (text.Length == Pattern.Length
            && DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc))
        {
            return true;
        }
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc);
    }
}
