namespace Game.Net;

/// <summary>
/// A PvP result as the end-battle post sends it, field by field in this order: PvP id, name, hero level,
/// lifetime and weekly elo, battles, wins, quits, win rate and fight snapshot; <see cref="dig"/> is not sent.
/// </summary>
public sealed class EndBattleData
{
    public string id = "";
    public string na = "";
    public int lv;
    public int lel;
    public int wel;
    public int bc;
    public int bw;
    public int bs;
    public float wr;
    public string dt = "";
    public string dig = "";
}
