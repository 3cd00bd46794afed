using Game.Quests;

namespace Game.Save;

/// <summary>A mission row as drawn into an event record: its kind and parameters, the last the goal.</summary>
public sealed class EventMission
{
    public const int MapsPerDifficulty = 2;
    public const int StagesPerMap = 15;

    public int id;
    public int difficult;
    public float rate;
    public EventMissionType missionType;
    public List<int> missionParams = [];

    public EventMission()
    {
    }

    /// <summary>
    /// Reads a mission cell: a kind's name, then its parameters, joined by ":". Throws <see cref="FormatException"/>
    /// on a kind that is not one or a goal that is not a whole number.
    /// </summary>
    public EventMission(string cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var parts = cell.Split(':', StringSplitOptions.TrimEntries);
        if (!Enum.TryParse<EventMissionType>(parts[0], ignoreCase: false, out var type) || !Enum.IsDefined(type)
            || parts[0].Length == 0 || char.IsDigit(parts[0][0]) || parts[0][0] == '-')
        {
            throw new FormatException($"'{parts[0]}' is not a mission kind");
        }
        missionType = type;
        missionParams = CreateMissionParams(type, parts);
    }

    /// <summary>The goal: the last parameter.</summary>
    public int goalValue => missionParams.Count > 0 ? missionParams[^1] : 0;

    /// <summary>
    /// The parameters of a kind from the cell's parts (part 0 the kind's name): the currency, hero, mode, enemy and
    /// chest kinds take two lenient numbers; a stage takes its map and stage, then the goal 1; the rest one goal.
    /// </summary>
    public static List<int> CreateMissionParams(EventMissionType type, IReadOnlyList<string> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        return type switch
        {
            <= EventMissionType.OpenChest => [Lenient(parts, 1), Lenient(parts, 2)],
            EventMissionType.PassStage => [.. Present(parts, 1), .. Present(parts, 2), 1],
            _ => [parts.Count > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var goal)
                ? goal
                : throw new FormatException($"the goal of {type} must be a whole number")],
        };
    }

    /// <summary>A stage to pass, drawn from the two maps of a difficulty and their fifteen stages.</summary>
    public static EventMission GetRandomPassStageMission(int difficulty, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return new EventMission
        {
            difficult = difficulty,
            missionType = EventMissionType.PassStage,
            missionParams = [MapsPerDifficulty * difficulty + random.Next(MapsPerDifficulty), random.Next(StagesPerMap), 1],
        };
    }

    /// <summary>The mission's text with, when asked and the value is not -1, its progress against the goal.</summary>
    public string MissionDescription(int currentValue, bool wrap, bool includeProgress) =>
        EventMissionTexts.Describe(this, currentValue, wrap, includeProgress);

    private static int Lenient(IReadOnlyList<string> parts, int index) =>
        index < parts.Count && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static int[] Present(IReadOnlyList<string> parts, int index) => index < parts.Count ? [Lenient(parts, index)] : [];
}
