using System.Buffers;
using System.Globalization;
using System.Text;

namespace Game.Server.Forms;

/// <summary>
/// The one rule for the characters a text the server takes may hold, applied after every decoding (a form's escapes,
/// a JSON text's escapes), so an escaped character is judged as the character itself. No text holds a control
/// character: C0, DEL, C1 (with NEL) or a line or paragraph separator; only a report's body keeps its tabs and line
/// breaks. PostgreSQL cannot store a NUL at all, and both stores must answer the same.
/// </summary>
public static class ControlCharacters
{
    public const string Rule = "holds a control character";

    /// <summary>The rule a name shown to other players breaks with an invisible or unassigned character.</summary>
    public const string NotPrintable = "not printable text";

    private const string C0 = "\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u000B\u000C\u000E\u000F"
        + "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F";

    private const string DelAndC1 = "\u007F\u0080\u0081\u0082\u0083\u0084\u0085\u0086\u0087\u0088\u0089\u008A\u008B\u008C\u008D\u008E\u008F"
        + "\u0090\u0091\u0092\u0093\u0094\u0095\u0096\u0097\u0098\u0099\u009A\u009B\u009C\u009D\u009E\u009F\u2028\u2029";

    private static readonly SearchValues<char> _inLine = SearchValues.Create(C0 + "\t\n\r" + DelAndC1);
    private static readonly SearchValues<char> _inReport = SearchValues.Create(C0 + DelAndC1);

    /// <summary>Whether a one-line text (a form field, a header, a string inside JSON) breaks the rule: a tab or line break does.</summary>
    public static bool In(ReadOnlySpan<char> text) => text.ContainsAny(_inLine);

    /// <summary>Whether a report's body breaks the rule: its tabs and line breaks (CR, LF) are kept.</summary>
    public static bool InReport(ReadOnlySpan<char> text) => text.ContainsAny(_inReport);

    /// <summary>
    /// Whether a name other players see is printable text: letters, marks, digits, punctuation, symbols and spaces,
    /// none of the invisible ones (format characters such as bidirectional overrides, private use, unassigned code
    /// points, lone surrogates) that would let a name pass for another or hide.
    /// </summary>
    public static bool IsPrintable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) != OperationStatus.Done || !IsPrintable(Rune.GetUnicodeCategory(rune)))
            {
                return false;
            }
            rest = rest[used..];
        }
        return true;
    }

    private static bool IsPrintable(UnicodeCategory category) => category switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };
}
