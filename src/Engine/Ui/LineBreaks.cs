using System.Globalization;

namespace Engine.Ui;

/// <summary>Where a line may end before a character.</summary>
public enum BreakKind : byte
{
    /// <summary>Inside a grapheme cluster (a letter and its marks): never.</summary>
    Never,
    /// <summary>Between clusters, but inside a word: only when one word is longer than the line.</summary>
    Cluster,
    /// <summary>Between words: a line may end here.</summary>
    Word,
}

/// <summary>
/// Break opportunities of a text that has no spaces between its words: after a zero-width space (the Japanese
/// texts carry one before each character a line may start with), and in Thai where a syllable must end. Thai
/// writes words without spaces and has no rule for where a word ends without a dictionary, so only the sure
/// syllable ends count: before a vowel written ahead of its consonant (เ แ โ ใ ไ), and after the vowels that
/// never take a final consonant (ะ ำ), a silenced letter (์) and the repetition and abbreviation marks (ๆ ฯ).
/// Spaces are left to the caller. Everything else between clusters is <see cref="BreakKind.Cluster"/>, but for
/// the places inside a Thai syllable that are sure: after a leading vowel and before a following one.
/// </summary>
public static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>Fills <paramref name="kinds"/>[i] with the break before character i (index 0 is <see cref="BreakKind.Never"/>).</summary>
    public static void Find(ReadOnlySpan<char> text, Span<BreakKind> kinds)
    {
        if (kinds.Length < text.Length)
        {
            throw new ArgumentException("One kind a character is needed.", nameof(kinds));
        }
        if (text.IsEmpty)
        {
            return;
        }
        kinds[..text.Length].Clear(); // Never
        var start = 0;
        var lastStart = -1;
        while (start < text.Length)
        {
            var length = ClusterLength(text[start..]);
            if (lastStart >= 0)
            {
                kinds[start] = IsWordBreak(text, lastStart, start) ? BreakKind.Word
                    : IsInsideSyllable(text, lastStart, start) ? BreakKind.Never : BreakKind.Cluster;
            }
            lastStart = start;
            start += length;
        }
    }

    /// <summary>The length of the grapheme cluster that starts <paramref name="text"/>.</summary>
    public static int ClusterLength(ReadOnlySpan<char> text)
    {
        // Latin and the like, the bulk of all text, cannot join the next character (only CR LF does).
        if (text.Length < 2 || text[0] < 0x0300 && text[0] != '\r' && text[1] < 0x0300)
        {
            return Math.Min(1, text.Length);
        }
        return StringInfo.GetNextTextElementLength(text);
    }

    // A break before the cluster at `at`, whose previous cluster starts at `before`.
    private static bool IsWordBreak(ReadOnlySpan<char> text, int before, int at)
    {
        var last = text[at - 1];
        if (last == ZeroWidthSpace)
        {
            return true;
        }
        var next = text[at];
        if (!IsThai(last) || !IsThai(next) || IsAttachedAfter(next))
        {
            return false;
        }
        if (IsLeadingVowel(next))
        {
            return !IsLeadingVowel(text[before]);
        }
        // The whole previous cluster: a silenced letter's mark may come before or after other marks.
        foreach (var c in text[before..at])
        {
            if (c is '\u0E4C')
            {
                return true;
            }
        }
        return last is '\u0E30' or '\u0E33' or '\u0E46' or '\u0E2F';
    }

    // Even a word longer than its line is not cut between a leading vowel and its letter, nor before a following vowel.
    private static bool IsInsideSyllable(ReadOnlySpan<char> text, int before, int at) =>
        IsThai(text[at - 1]) && IsThai(text[at]) && (IsAttachedAfter(text[at]) || IsLeadingVowel(text[before]));

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    private static bool IsLeadingVowel(char c) => c is >= '\u0E40' and <= '\u0E44';

    // Letters that finish the syllable before them: a following vowel, the repetition and abbreviation marks.
    private static bool IsAttachedAfter(char c) => c is '\u0E30' or '\u0E32' or '\u0E33' or '\u0E45' or '\u0E46' or '\u0E2F';
}
