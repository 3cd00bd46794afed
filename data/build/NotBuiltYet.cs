namespace DataBuild;

/// <summary>
/// Steps of the whole build whose records do not exist yet; the build says so each time it runs, so a
/// missing step is never mistaken for one that ran. Entry points with no work of their own are not kept.
/// </summary>
public static class NotBuiltYet
{
    public static IReadOnlyList<string> Steps { get; } =
    [
        "raid and hero-trial tutorial stages: no stage files yet; the enemy collection still comes from the stage roster table",
        "event kinds other than viral and sale: each adds its step to the event data writer with its rows",
        "remote packs: the sales record of the purchase code",
        "Christmas quests: the quest table of the Christmas event",
    ];
}
