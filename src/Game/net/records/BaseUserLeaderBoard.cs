namespace Game.Net;

/// <summary>One leaderboard row: PvP id, battles, elo, hero level, PvP name, rank, win rate and fight snapshot (empty: an empty row).</summary>
public sealed class BaseUserLeaderBoard
{
    public string id = "";
    public int bc;
    public int el;
    public int lv;
    public string na = "";
    public int rk;
    public float wr;
    public string dig = "";
}
