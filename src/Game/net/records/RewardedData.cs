namespace Game.Net;

/// <summary>The rewarded text the operator's update stores.</summary>
public sealed class RewardedData
{
    public int er;
    public string rw = "";
}
