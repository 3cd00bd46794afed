/*
 * Flattens one map state into short fields; ShortMapDataLevel builds one of these for each entry
 * of its lists.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="MapDataState"/>.</summary>
public sealed class ShortMapDataState
{
    public int ml;
    public int st;
    public FloatPair? ct;
    public FloatPair? bt;
    public int go;
    public int _goOb;
    public int ex;
    public int _exOb;
    public int ss;
    public bool ic;

    public ShortMapDataState()
    {
    }

    public ShortMapDataState(MapDataState full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ml = full.mapLevel;
        st = full.star;
        // A missing time stays null, and a present one goes through Copy.
        ct = full.clearTime?.Copy();
        bt = full.bestTime?.Copy();
        go = full.goOb;
        // goOb fills two keys, whereas exOb goes only into _exOb and ex is stored as 0.
        _goOb = full.goOb;
        ex = 0;
        _exOb = full.exOb;
        ss = full.skipState;
        ic = full.complete;
    }
}
