namespace Game.Net;

/// <summary>The player's final rank in the last PvP session, counted from 0; -1 when unranked.</summary>
public sealed class LastRankData
{
    public int er;
    public int rk;
}
