using Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// GPU copies of the engine's textures, made on first draw. Generated pixels are uploaded again when
/// their version changes; a file that cannot be read is reported once and then skipped.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, Entry> _entries = [];

    public bool TryGet(int textureId, out Texture2D gpu)
    {
        gpu = default;
        if (!_entries.TryGetValue(textureId, out var entry))
        {
            entry = Upload(textureId);
            _entries[textureId] = entry;
        }
        if (entry.Failed || entry.Source is not { } source)
        {
            return false;
        }
        if (source.Pixels is { } pixels && entry.Version != source.Version)
        {
            fixed (byte* data = pixels)
            {
                Rl.UpdateTexture(entry.Gpu, data);
            }
            entry.Version = source.Version;
        }
        gpu = entry.Gpu;
        return true;
    }

    private static Entry Upload(int textureId)
    {
        var source = Rendering.Texture.Find(textureId);
        if (source is null)
        {
            Log.Error("render", $"Texture {textureId} is not known; it is not drawn.");
            return Entry.Broken(null);
        }
        Texture2D gpu;
        if (source.Pixels is { } pixels)
        {
            fixed (byte* data = pixels)
            {
                var image = new Image
                {
                    Data = data,
                    Width = source.Width,
                    Height = source.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                gpu = Rl.LoadTextureFromImage(image);
            }
        }
        else if (source.Path is { } path && File.Exists(path))
        {
            gpu = Rl.LoadTexture(path);
        }
        else
        {
            Log.Error("render", $"Image file {source.Path} is missing; its sprites are not drawn.");
            return Entry.Broken(source);
        }
        if (!Rl.IsTextureValid(gpu))
        {
            Log.Error("render", $"Texture {source.Path ?? textureId.ToString(System.Globalization.CultureInfo.InvariantCulture)} could not be uploaded.");
            return Entry.Broken(source);
        }
        Rl.SetTextureFilter(gpu, TextureFilter.Bilinear);
        return new Entry(source, gpu, source.Version, failed: false);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            if (!entry.Failed)
            {
                Rl.UnloadTexture(entry.Gpu);
            }
        }
        _entries.Clear();
    }

    private sealed class Entry(Rendering.Texture? source, Texture2D gpu, int version, bool failed)
    {
        public Rendering.Texture? Source { get; } = source;
        public Texture2D Gpu { get; } = gpu;
        public int Version { get; set; } = version;
        public bool Failed { get; } = failed;

        public static Entry Broken(Rendering.Texture? source) => new(source, default, 0, failed: true);
    }
}
