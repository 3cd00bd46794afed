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

    /// <summary>The bytes as UTF-8, without the byte-order mark some editors put in front.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Utf8);

    /// <summary>The UTF-8 bytes after any byte-order mark, for readers that take UTF-8 as it is.</summary>
    public ReadOnlySpan<byte> Utf8
    {
        get
        {
            var bom = System.Text.Encoding.UTF8.Preamble;
            return Bytes.AsSpan().StartsWith(bom) ? Bytes.AsSpan(bom.Length) : Bytes;
        }
    }
}
