using Game.App;
using Game.Services;

namespace Game.Data;

// The online-time gifts of the viral event, by event day and by hero-level range.
public static partial class ObjectDataHelper
{
    /// <summary>The gifts grouped by level range, in order of first appearance; built once, when first asked with the event rows there.</summary>
    public static IReadOnlyList<(float Lowest, float Highest, List<EventViral1> Gifts)> giftPerLevel => GameManager.Current.Part<ViralState>().GiftPerLevel;

    /// <summary>The gifts of an event day, in table order; none before the event rows arrive.</summary>
    public static List<EventViralData> GetDataEventViralByDay(int day) =>
        (DynamicDataLoader.EventData?.allDataEventViral ?? []).FindAll(g => g.idDay == day);

    /// <summary>A new list of every level-range gift; empty before the event rows arrive.</summary>
    public static List<EventViral1> GetDataEventViral1ByDay() => [.. DynamicDataLoader.EventData?.allDataEventViral1 ?? []];

    /// <summary>Groups the gifts by level range: a gift sits in its own range's list and in that of every narrower range inside it.</summary>
    public static void CreateDataEventViral1()
    {
        var rows = DynamicDataLoader.EventData?.allDataEventViral1;
        if (rows is null)
        {
            return;
        }
        var groups = GameManager.Current.Part<ViralState>().GiftPerLevel;
        groups.Clear();
        foreach (var row in rows)
        {
            if (!groups.Exists(g => g.Lowest == row.level0 && g.Highest == row.level1))
            {
                groups.Add((row.level0, row.level1, []));
            }
        }
        foreach (var row in rows)
        {
            foreach (var group in groups)
            {
                if (group.Lowest >= row.level0 && group.Highest <= row.level1)
                {
                    group.Gifts.Add(row);
                }
            }
        }
    }

    /// <summary>
    /// The gifts of the first range holding the level. Above every range, a hero past the level cap or
    /// reborn takes the last range's gifts; anyone else gets none.
    /// </summary>
    public static List<EventViral1>? GetDataEventViral1ByLevel(int level)
    {
        var groups = GameManager.Current.Part<ViralState>().GiftPerLevel;
        if (groups.Count == 0)
        {
            CreateDataEventViral1();
            if (groups.Count == 0)
            {
                return null;
            }
        }
        foreach (var group in groups)
        {
            if (group.Lowest <= level && level <= group.Highest)
            {
                return group.Gifts;
            }
        }
        var reborn = (GameManager.Current.currentDataPlayer?.rebirthLevel ?? 0) >= 1;
        return level <= UtilityGame.MAX_HERO_LEVEL && !reborn ? null : groups[^1].Gifts;
    }

    private sealed class ViralState
    {
        public readonly List<(float Lowest, float Highest, List<EventViral1> Gifts)> GiftPerLevel = [];
    }
}
