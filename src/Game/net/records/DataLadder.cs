namespace Game.Net;

/// <summary>A ladder standing: PvP id, wins this season, ladder rank (a row of the rank table) and losses shown as marks (0 to 2).</summary>
public sealed class DataLadder
{
    public string id = "";
    public int wi;
    public int rk;
    public int wa;
}
