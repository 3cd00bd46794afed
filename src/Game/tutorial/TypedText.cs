namespace Game.Tutorial;

/// <summary>A text typed in a character at a time, its rich-text tags kept whole so a half-typed line still reads.</summary>
public static class TypedText
{
    /// <summary>The characters a reader sees: everything outside tags.</summary>
    public static int VisibleLength(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tagEnd = TagEnd(text, i);
            if (tagEnd > i)
            {
                i = tagEnd;
                continue;
            }
            count++;
        }
        return count;
    }

    /// <summary>The first <paramref name="visible"/> seen characters, with every tag met on the way (and right after) whole.</summary>
    public static string Prefix(string text, int visible)
    {
        ArgumentNullException.ThrowIfNull(text);
        var seen = 0;
        var i = 0;
        for (; i < text.Length; i++)
        {
            var tagEnd = TagEnd(text, i);
            if (tagEnd > i)
            {
                i = tagEnd;
                continue;
            }
            if (seen == visible)
            {
                break;
            }
            seen++;
        }
        return i >= text.Length ? text : text[..i];
    }

    // The index of the '>' closing a tag that opens at start, or -1.
    private static int TagEnd(string text, int start)
    {
        if (text[start] != '<')
        {
            return -1;
        }
        var close = text.IndexOf('>', start + 1);
        return close > start + 1 ? close : -1;
    }
}
