namespace Game.Net;

/// <summary>One row of the ladder's season rewards: the rank and the ladder points it earns.</summary>
public sealed class RewardLadder
{
    public int id;
    public int lp;
}
