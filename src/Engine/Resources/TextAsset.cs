using System.Buffers;

namespace Engine.Resources;

/// <summary>A text or binary file under content/.</summary>
public sealed class TextAsset
{
    public TextAsset(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    public string Path { get; }
    public byte[] Bytes { get; }

    /// <summary>
    /// The bytes as UTF-8, without the byte-order mark some editors put in front. Bytes that are no UTF-8 are an
    /// <see cref="InvalidDataException"/> naming the file and the line: a lenient read would turn them into
    /// replacement marks that reach the screen unseen.
    /// </summary>
    public string Text => TryGetText(out var text, out var badLine) ? text : throw new InvalidDataException(NotUtf8(badLine));

    /// <summary>The UTF-8 bytes after any byte-order mark, for readers that take UTF-8 as it is.</summary>
    public ReadOnlySpan<byte> Utf8
    {
        get
        {
            var bom = System.Text.Encoding.UTF8.Preamble;
            return Bytes.AsSpan().StartsWith(bom) ? Bytes.AsSpan(bom.Length) : Bytes;
        }
    }

    /// <summary>The text as <see cref="Text"/> gives it; false with the line (from 1) of the first bytes that are no UTF-8.</summary>
    public bool TryGetText(out string text, out int badLine) => TryDecode(Utf8, out text, out badLine);

    /// <summary>What is wrong with the file when <paramref name="line"/> holds bytes that are no UTF-8.</summary>
    public string NotUtf8(int line) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Path}: line {line} holds bytes that are not UTF-8");

    /// <summary>Strict UTF-8: the text, or false with the line (from 1) where the first bytes that are no character stand.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> utf8, out string text, out int badLine)
    {
        // UTF-16 never needs more units than UTF-8 has bytes.
        var chars = ArrayPool<char>.Shared.Rent(Math.Max(utf8.Length, 1));
        try
        {
            var status = System.Text.Unicode.Utf8.ToUtf16(utf8, chars, out var read, out var written, replaceInvalidSequences: false);
            if (status == OperationStatus.Done)
            {
                text = new string(chars, 0, written);
                badLine = 0;
                return true;
            }
            text = "";
            badLine = 1 + utf8[..read].Count((byte)'\n');
            return false;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }
}
