namespace Game.Net;

/// <summary>The server's time now, "yyyyMMddHHmmss" at UTC.</summary>
public sealed class TimeData
{
    public int er;
    public string ti = "";
}
