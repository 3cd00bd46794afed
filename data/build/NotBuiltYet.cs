namespace DataBuild;

/// <summary>
/// Steps of the whole build whose records do not exist yet; the build says so each time it runs, so a
/// missing step is never mistaken for one that ran. Entry points with no work of their own are not kept.
/// </summary>
public static class NotBuiltYet
{
    public static IReadOnlyList<string> Steps { get; } =
    [
    ];
}
