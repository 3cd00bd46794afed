namespace Game.Net;

/// <summary>One ranked player: social id, hero name and finishing time ("yyyyMMddHHmmss"); <c>eid</c> is carried, not read.</summary>
public sealed class InfoEventRank
{
    public string eid = "";
    public string uid = "";
    public string na = "";
    public string ti = "";

    public InfoEventRank()
    {
    }
}
