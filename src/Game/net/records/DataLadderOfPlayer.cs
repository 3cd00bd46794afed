namespace Game.Net;

/// <summary>The player's own ladder standing, with the figures of the board's tabs: total wins, battle-point change this season, battle point.</summary>
public sealed class DataLadderOfPlayer
{
    public string id = "";
    public int wi;
    public int rk;
    public int wa;
    public int tw;
    public int poch;
    public int poh;
}
