/*
 * Copies the six state lists of a level save into short-named ones, passing each through Write so
 * that a freshly built backup has a list under every key.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="MapDataLevel"/>.</summary>
public sealed class ShortMapDataLevel
{
    public List<ShortMapDataState>? no;
    public List<ShortMapDataState>? ha;
    public List<ShortMapDataState>? ex;
    public List<ShortMapDataState>? ni;
    public List<ShortMapDataState>? he;
    public List<ShortMapDataState>? es;

    public ShortMapDataLevel()
    {
    }

    public ShortMapDataLevel(MapDataLevel full)
    {
        ArgumentNullException.ThrowIfNull(full);
        no = Write(full.listDataState);
        ha = Write(full.listDataStateHard);
        ex = Write(full.listDataStateExtems);
        ni = Write(full.listDataStateNightMate);
        he = Write(full.listDataStateHell);
        es = Write(full.listDataEasy);
    }

    /// <summary>
    /// A null list becomes an empty one, so the six fields are not null after this; order is kept,
    /// and a null entry throws in the ShortMapDataState constructor.
    /// </summary>
    private static List<ShortMapDataState> Write(List<MapDataState>? list) =>
        list?.Select(s => new ShortMapDataState(s)).ToList() ?? [];
}
