namespace Game.Net;

/// <summary>The reply of the duel's two time requests: a time "yyyyMMddHHmmss" at GMT+0 and the duel season.</summary>
public sealed class TimeDuel
{
    public int er;
    public string ti = "";
    public int ss;
}
