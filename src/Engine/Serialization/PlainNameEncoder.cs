using System.Text.Encodings.Web;

namespace Engine.Serialization;

/// <summary>
/// Answers as <see cref="JavaScriptEncoder.Default"/> does, but builds that encoder only for a text holding
/// something other than ASCII letters, digits and underscores. Building it costs a fresh process tens of
/// milliseconds (tables made and vectorised code compiled on first use), and the JSON library asks the encoder
/// about every member name it configures, even for a type it only reads: our names are all plain.
/// </summary>
public sealed class PlainNameEncoder : JavaScriptEncoder
{
    public static PlainNameEncoder Instance { get; } = new();

    private PlainNameEncoder()
    {
    }

    private static JavaScriptEncoder Full => JavaScriptEncoder.Default;

    public override int MaxOutputCharactersPerInputCharacter => Full.MaxOutputCharactersPerInputCharacter;

    public override bool WillEncode(int unicodeScalar) => !IsPlain(unicodeScalar) && Full.WillEncode(unicodeScalar);

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var span = new ReadOnlySpan<char>(text, textLength);
        foreach (var c in span)
        {
            if (!IsPlain(c))
            {
                return Full.FindFirstCharacterToEncode(text, textLength);
            }
        }
        return -1;
    }

    public override int FindFirstCharacterToEncodeUtf8(ReadOnlySpan<byte> utf8Text)
    {
        foreach (var b in utf8Text)
        {
            if (!IsPlain(b))
            {
                return Full.FindFirstCharacterToEncodeUtf8(utf8Text);
            }
        }
        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten) =>
        Full.TryEncodeUnicodeScalar(unicodeScalar, buffer, bufferLength, out numberOfCharactersWritten);

    private static bool IsPlain(int c) => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_';
}
