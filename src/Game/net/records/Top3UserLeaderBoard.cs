namespace Game.Net;

/// <summary>Three texts of a short board.</summary>
public sealed class Top3UserLeaderBoard
{
    public string t0 = "";
    public string t1 = "";
    public string t2 = "";
}
