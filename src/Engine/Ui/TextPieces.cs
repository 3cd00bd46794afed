namespace Engine.Ui;

/// <summary>
/// The strings a label made for the pieces of its text, kept so that a text changing in place (a countdown's
/// seconds) reuses them. A text is cut where digits start or end and at line breaks, so a ticking clock needs only its few numbers.
/// </summary>
public sealed class TextPieces
{
    // A label showing ever new words (not a countdown) starts over rather than growing without end.
    private const int Limit = 512;

    // Numbers of up to three digits ("7", "07", "120") are shared by every label: a clock's digits are then made
    // once in the whole game, not once per countdown label. Index: 0-9 one digit, 10-109 two, 110-1109 three.
    private const int SharedDigits = 3;
    private static readonly string?[] _numbers = Numbers();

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
        if (kind == 1 && length <= SharedDigits)
        {
            return Number(piece);
        }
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

    // A clock's one and two digit numbers are made up front, so that even its first minute makes no text.
    private static string?[] Numbers()
    {
        var numbers = new string?[1110];
        for (var n = 0; n < 10; n++)
        {
            numbers[n] = ((char)('0' + n)).ToString();
        }
        for (var n = 0; n < 100; n++)
        {
            numbers[10 + n] = n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        }
        return numbers;
    }

    private static string Number(ReadOnlySpan<char> digits)
    {
        var index = 0;
        foreach (var c in digits)
        {
            index = index * 10 + (c - '0');
        }
        index += digits.Length switch { 1 => 0, 2 => 10, _ => 110 };
        // Two threads making the same number at once each keep a correct string; one of them stays.
        return _numbers[index] ??= digits.ToString();
    }

    // Line breaks are pieces of their own, so a laid-out line is whole pieces and shows their strings.
    private static int Kind(char c) => char.IsAsciiDigit(c) ? 1 : c == '\n' ? 2 : 0;
}
