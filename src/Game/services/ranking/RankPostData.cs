namespace Game.Services.Ranking;

/// <summary>A top-list request; <see cref="startRank"/> is not sent.</summary>
public class RankPostData
{
    public RankType type;
    public int limit = 10;
    public int startRank;

    /// <summary>The stage key of a campaign ranking, 0 otherwise.</summary>
    public int mapId;
}
