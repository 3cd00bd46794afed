namespace Game.Net;

/// <summary>A row of the ladder board: PvP id, name, hero level (from 0), rank, battle point, its change this season, wins, losses and total wins.</summary>
public sealed class LadderDataJsonLadder
{
    public string id = "";
    public string na = "";
    public int lv;
    public int rk;
    public int poh;
    public int poch;
    public int wi;
    public int wa;
    public int tw;
}
