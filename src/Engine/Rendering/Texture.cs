namespace Engine.Rendering;

/// <summary>
/// An image: a file under content/ or pixels made in code (RGBA, row by row from the top).
/// The backend uploads it on first use; <see cref="Version"/> tells it to upload again.
/// </summary>
public sealed class Texture
{
    private static int _nextId;

    private Texture(int width, int height, string? path, byte[]? pixels)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        Path = path;
        Pixels = pixels;
        Registry[Id] = this;
    }

    internal static Dictionary<int, Texture> Registry { get; } = [];

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Full path of an image file, or null for generated pixels.</summary>
    public string? Path { get; }
    public byte[]? Pixels { get; }
    public int Version { get; private set; }

    public static Texture FromPixels(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Pixel data does not match {width}x{height} RGBA.", nameof(rgba));
        }
        return new Texture(width, height, null, rgba);
    }

    public static Texture FromFile(string path, int width, int height) => new(width, height, path, null);

    /// <summary>Call after changing <see cref="Pixels"/> in place.</summary>
    public void MarkChanged() => Version++;

    public static Texture? Find(int id) => Registry.GetValueOrDefault(id);
}
