using System.Text;

namespace Game.Save;

/// <summary>
/// Half of a UTF-16 pair on its own, raw or as a \u escape, in a record text. The JSON library reads one in a
/// field it does not know but cannot write it back, so a record holding one would load and then never save.
/// </summary>
internal static class LoneSurrogates
{
    private const string ReplacementEscape = "\\uFFFD";

    /// <summary>
    /// The text with each lone surrogate replaced by U+FFFD (escaped where it was escaped); the same instance
    /// when there is none. Whole pairs, raw or escaped, stay.
    /// </summary>
    public static string Replace(string text, out int count)
    {
        ArgumentNullException.ThrowIfNull(text);
        count = 0;
        StringBuilder? mended = null;
        var copied = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            var length = 1;
            var lone = false;
            if (c == '\\')
            {
                // A backslash always starts an escape; skipping its second character keeps "\\u" from reading as one.
                length = i + 1 < text.Length && !char.IsSurrogate(text[i + 1]) ? 2 : 1;
                if (EscapedUnit(text, i) is { } unit)
                {
                    length = 6;
                    if (char.IsHighSurrogate(unit) && EscapedUnit(text, i + 6) is { } next && char.IsLowSurrogate(next))
                    {
                        length = 12;
                    }
                    else
                    {
                        lone = char.IsSurrogate(unit);
                    }
                }
            }
            else if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                length = 2;
            }
            else
            {
                lone = char.IsSurrogate(c);
            }
            if (lone)
            {
                mended ??= new StringBuilder(text.Length);
                mended.Append(text, copied, i - copied).Append(c == '\\' ? ReplacementEscape : "\uFFFD");
                copied = i + length;
                count++;
            }
            i += length;
        }
        return mended is null ? text : mended.Append(text, copied, text.Length - copied).ToString();
    }

    // The code unit of a \uXXXX escape at the index, if one is there.
    private static char? EscapedUnit(string text, int at) =>
        at + 6 <= text.Length && text[at] == '\\' && text[at + 1] == 'u'
            && ushort.TryParse(text.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;
}
