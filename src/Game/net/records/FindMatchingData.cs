namespace Game.Net;

/// <summary>The match-making answer: an opponent's name, its fight snapshot as compressed text, elo, battles, level and win rate.</summary>
public sealed class FindMatchingData
{
    public int er;
    public string na = "";
    public string dt = "";
    public int el;
    public int bc;
    public int lv;
    public float wr;
}
