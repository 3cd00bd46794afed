namespace Game.Net;

/// <summary>The ladder window, the server's time now and the ladder season number.</summary>
public sealed class TimeAndSesionLadder
{
    public int er;
    public string ts = "";
    public string te = "";
    public string ti = "";
    public int ss;
}
