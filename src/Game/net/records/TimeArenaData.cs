namespace Game.Net;

/// <summary>The arena window's start and end and the server's time now, each "yyyyMMddHHmmss" at GMT+0.</summary>
public sealed class TimeArenaData
{
    public int er;
    public string ts = "";
    public string te = "";
    public string ti = "";
}
