using Game.Services.Ranking;

namespace Game.Server.Rules;

/// <summary>
/// How the three rankings order their points. A campaign point is a clear time, so the fastest comes first; survival
/// times and trick points rank the highest first. Lists store the sort key (lower is better) so one index serves all.
/// </summary>
public static class RankOrder
{
    public static long SortKey(int type, int point) => type == (int)RankType.Campaign ? point : -(long)point;

    /// <summary>The point a result must beat to enter a list of <paramref name="size"/>: the last one's, once the list is full; else 0.</summary>
    public static int MinPoint(IReadOnlyList<int> pointsBestFirst, int size)
    {
        ArgumentNullException.ThrowIfNull(pointsBestFirst);
        return size > 0 && pointsBestFirst.Count >= size ? pointsBestFirst[size - 1] : 0;
    }
}
