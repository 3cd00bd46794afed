/*
 * Files stage results by difficulty and finds them again by stage number. Lookups and updates go
 * through GetDataMap, which picks the list, and GetStageById, which searches it. UpdateDataState
 * then either changes the record found or adds a new one. Lists that are null are replaced by
 * empty ones on first use, so callers never receive null for a list.
 */
namespace Game.Save;

/// <summary>The player's progress on one campaign map: one list of stage records per difficulty.</summary>
public sealed class MapDataLevel
{
    public List<MapDataState> listDataState = [];
    public List<MapDataState> listDataStateHard = [];
    public List<MapDataState> listDataStateExtems = [];
    public List<MapDataState> listDataStateNightMate = [];
    public List<MapDataState> listDataStateHell = [];
    // A difficulty the game no longer offers; carried through backups untouched.
    public List<MapDataState> listDataEasy = [];

    public MapDataLevel()
    {
    }

    /// <summary>
    /// Read turns a missing list into an empty one, so all six lists are set whatever the backup
    /// holds.
    /// </summary>
    public MapDataLevel(ShortMapDataLevel s)
    {
        ArgumentNullException.ThrowIfNull(s);
        listDataState = Read(s.no);
        listDataStateHard = Read(s.ha);
        listDataStateExtems = Read(s.ex);
        listDataStateNightMate = Read(s.ni);
        listDataStateHell = Read(s.he);
        listDataEasy = Read(s.es);
    }

    /// <summary>The list of a difficulty; any value outside Hard..Hell reads the normal list.</summary>
    public List<MapDataState> GetDataMap(TypeLevelMap typeMap)
    {
        switch (typeMap)
        {
            // The assignment stores the new list in the field as well; a stage added to a merely
            // returned empty list would be lost.
            case TypeLevelMap.Hard: return listDataStateHard ??= [];
            case TypeLevelMap.Extreme: return listDataStateExtems ??= [];
            case TypeLevelMap.Nightmare: return listDataStateNightMate ??= [];
            case TypeLevelMap.Hell: return listDataStateHell ??= [];
            default: return listDataState ??= [];
        }
    }

    public MapDataState? GetStageById(TypeLevelMap typeMap, int stageId) => GetDataMap(typeMap).Find(s => s.mapLevel == stageId);

    /// <summary>
    /// A stage without a record counts as not complete.
    /// </summary>
    public bool CheckCompelte(TypeLevelMap typeMap, int level) => GetStageById(typeMap, level)?.complete ?? false;

    /// <summary>Records a win; true when the stage got its first record. Gold past the int range is kept at its end, not wrapped.</summary>
    public bool UpdateDataState(TypeLevelMap typeMap, int stageId, int star, int clearTime, int bestTime, long gold, int exp)
    {
        var state = GetStageById(typeMap, stageId);
        if (state is null)
        {
            AddMapDataState(typeMap, stageId, star, clearTime, bestTime, SaturatingMath.ClampToInt(gold), exp);
            return true;
        }
        // Only the stars keep the higher value. Times, gold and exp are overwritten, so the caller
        // must pass a bestTime that is already the best one.
        state.star = Math.Max(state.star, star);
        state.bestTime = FloatPair.FromSeconds(bestTime);
        state.clearTime = FloatPair.FromSeconds(clearTime);
        state.goOb = SaturatingMath.ClampToInt(gold);
        state.exOb = exp;
        return false;
    }

    /// <summary>
    /// Adds without looking for an existing record; GetStageById returns the first match, so a
    /// second one for the same stage would stay hidden. A stage counts as complete from one star
    /// up. A time of 125 seconds is stored as x 2, y 5.
    /// </summary>
    public void AddMapDataState(TypeLevelMap typeMap, int stageId, int star, int clearTime, int bestTime, int gold, int exp) =>
        GetDataMap(typeMap).Add(new MapDataState(stageId, star, FloatPair.FromSeconds(clearTime),
            FloatPair.FromSeconds(bestTime), gold, exp, star > 0));

    public void ClearSkip()
    {
        foreach (var list in AllLists())
        {
            list.ForEach(s => s.ClearSkip());
        }
    }

    /// <summary>
    /// Includes listDataEasy, which GetDataMap cannot reach, so ClearSkip covers that list too.
    /// </summary>
    private IEnumerable<List<MapDataState>> AllLists()
    {
        yield return listDataState ??= [];
        yield return listDataStateHard ??= [];
        yield return listDataStateExtems ??= [];
        yield return listDataStateNightMate ??= [];
        yield return listDataStateHell ??= [];
        yield return listDataEasy ??= [];
    }

    private static List<MapDataState> Read(List<ShortMapDataState>? list) =>
        list?.Select(s => new MapDataState(s)).ToList() ?? [];
}
