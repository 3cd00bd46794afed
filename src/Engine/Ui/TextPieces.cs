namespace Engine.Ui;

/// <summary>
/// The strings a label made for the pieces of its text, kept so that a text changing in place (a countdown's
/// seconds) reuses them. A text is cut where digits start or end and at line breaks, so a ticking clock needs only its few numbers.
/// </summary>
public sealed class TextPieces
{
    // A label showing ever new words (not a countdown) starts over rather than growing without end.
    private const int Limit = 512;

    private readonly HashSet<string> _kept = [];
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    public TextPieces() => _lookup = _kept.GetAlternateLookup<ReadOnlySpan<char>>();

    public int Count => _kept.Count;

    /// <summary>The string for the first piece of <paramref name="text"/> and how many characters it takes.</summary>
    public string Take(ReadOnlySpan<char> text, out int length)
    {
        if (text.IsEmpty)
        {
            length = 0;
            return "";
        }
        var kind = Kind(text[0]);
        length = 1;
        while (length < text.Length && Kind(text[length]) == kind)
        {
            length++;
        }
        var piece = text[..length];
        if (_lookup.TryGetValue(piece, out var kept))
        {
            return kept;
        }
        if (_kept.Count >= Limit)
        {
            _kept.Clear();
        }
        kept = piece.ToString();
        _kept.Add(kept);
        return kept;
    }

    // Line breaks are pieces of their own, so a laid-out line is whole pieces and shows their strings.
    private static int Kind(char c) => char.IsAsciiDigit(c) ? 1 : c == '\n' ? 2 : 0;
}
