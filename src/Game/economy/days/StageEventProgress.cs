using Game.Data;

namespace Game.Economy.Days;

/// <summary>Marks the event rows of a cleared stage as done, and the all-stages row once every other row is.</summary>
internal static class StageEventProgress
{
    public static void Add(IReadOnlyList<EventStageReward> rows, List<int> done, int clearedStageId, bool withFinalRow)
    {
        var allCleared = true;
        var finalId = -1;
        foreach (var row in rows)
        {
            if (row.GetIdStage() == clearedStageId && !done.Contains(row.id))
            {
                done.Add(row.id);
            }
            if (row.typeMap != Foundation.TypeLevelMap.None)
            {
                allCleared &= done.Contains(row.id);
            }
            else
            {
                finalId = row.id;
            }
        }
        if (withFinalRow && finalId >= 0 && allCleared && !done.Contains(finalId))
        {
            done.Add(finalId);
        }
    }
}
