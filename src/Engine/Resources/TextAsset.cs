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
    public string Text
    {
        get
        {
            var bom = System.Text.Encoding.UTF8.Preamble;
            var skip = Bytes.AsSpan().StartsWith(bom) ? bom.Length : 0;
            return System.Text.Encoding.UTF8.GetString(Bytes, skip, Bytes.Length - skip);
        }
    }
}
