namespace Game.Foundation;

/// <summary>
/// The placeholders of a text filled by composite formatting: "{0}", "{1,5}", "{2:n0}", with "{{" and
/// "}}" standing for the braces themselves. Any other brace is a broken marker.
/// </summary>
public static class FormatMarkers
{
    /// <summary>
    /// False with the first broken marker (a brace that is never closed, one that stands alone, or one
    /// around no index); otherwise true with the highest index used, or -1 when there is none.
    /// </summary>
    public static bool Read(string text, out int highest, out string? broken)
    {
        ArgumentNullException.ThrowIfNull(text);
        highest = -1;
        broken = null;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c is not ('{' or '}'))
            {
                i++;
                continue;
            }
            if (i + 1 < text.Length && text[i + 1] == c)
            {
                i += 2;
                continue;
            }
            var close = c == '{' ? text.IndexOfAny(['{', '}'], i + 1) : -1;
            if (close < 0 || text[close] != '}' || !TryIndex(text.AsSpan(i + 1, close - i - 1), out var index))
            {
                broken = close < 0 || text[close] != '}' ? Excerpt(text, i) : text[i..(close + 1)];
                return false;
            }
            highest = Math.Max(highest, index);
            i = close + 1;
        }
        return true;
    }

    // An index of digits, then an optional alignment after ',' and an optional format after ':'.
    private static bool TryIndex(ReadOnlySpan<char> inside, out int index)
    {
        index = 0;
        var digits = 0;
        while (digits < inside.Length && char.IsAsciiDigit(inside[digits]))
        {
            index = (index * 10) + (inside[digits] - '0');
            digits++;
            if (index > 1_000_000)
            {
                return false;
            }
        }
        if (digits == 0)
        {
            return false;
        }
        var rest = inside[digits..].TrimStart(' ');
        if (rest.Length > 0 && rest[0] == ',')
        {
            var alignment = rest[1..];
            var colon = alignment.IndexOf(':');
            var number = (colon < 0 ? alignment : alignment[..colon]).Trim(' ');
            if (!int.TryParse(number, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out _))
            {
                return false;
            }
            rest = colon < 0 ? [] : alignment[colon..];
        }
        return rest.Length == 0 || rest[0] == ':';
    }

    // The broken marker up to the next blank, and never more than a few characters.
    private static string Excerpt(string text, int at)
    {
        var end = at + 1;
        while (end < text.Length && end - at < 8 && !char.IsWhiteSpace(text[end]))
        {
            end++;
        }
        return text[at..end];
    }
}
