using System.Buffers;

namespace Game.Server.Forms;

/// <summary>
/// The control characters no text the game sends holds (tab and line breaks aside, which reports carry). Refused as
/// they arrive: PostgreSQL cannot store a NUL at all, and both stores must answer the same.
/// </summary>
public static class ControlCharacters
{
    public const string Rule = "holds a control character";

    private static readonly SearchValues<char> _refused = SearchValues.Create(
        "\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u000B\u000C\u000E\u000F"
        + "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F\u007F");

    public static bool In(ReadOnlySpan<char> text) => text.ContainsAny(_refused);
}
