namespace Game.Net;

/// <summary>A hero's reward for the last ladder season: ladder points, the rank it ended on, the rank it holds now, its wins and that season's number.</summary>
public sealed class PlayerRewardLadder
{
    public int id;
    public int lp;
    public int lrr;
    public int cr;
    public int lw;
    public int lsr;
}
