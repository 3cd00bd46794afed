namespace Engine.Rendering;

/// <summary>
/// Fonts by id, each read on first use and at most once. Safe to ask from several threads: one that asks
/// while another is reading the same font waits for that read, so it never sees the font as missing.
/// </summary>
internal sealed class LoadedFonts
{
    private readonly Lazy<TrueTypeMetrics?>[] _fonts;

    public LoadedFonts(int count, Func<int, TrueTypeMetrics?> load)
    {
        ArgumentNullException.ThrowIfNull(load);
        _fonts = new Lazy<TrueTypeMetrics?>[count];
        for (var id = 0; id < count; id++)
        {
            var fontId = id;
            _fonts[id] = new Lazy<TrueTypeMetrics?>(() => load(fontId), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    /// <summary>The font, or null when the id is unknown or the font could not be read.</summary>
    public TrueTypeMetrics? Get(int fontId) => (uint)fontId < (uint)_fonts.Length ? _fonts[fontId].Value : null;
}
