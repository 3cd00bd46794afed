namespace Game.Net;

/// <summary>The server's time now, "yyyyMMddHHmmss" at GMT+0.</summary>
public sealed class TimeData
{
    public int er;
    public string ti = "";
}
