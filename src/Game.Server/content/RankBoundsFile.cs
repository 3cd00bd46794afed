namespace Game.Server.Content;

/// <summary>
/// content/server/RankBounds.json: the longest survival run and the most trick rounds a post may claim. Both modes
/// run until the hero falls, so their tables set no end: these are the design's ceilings for a real run.
/// </summary>
public sealed class RankBoundsFile
{
    public const string Path = "server/RankBounds.json";

    public int survivalSeconds;
    public int trickRounds;
}
