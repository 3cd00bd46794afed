namespace Game.Net;

/// <summary>The current PvP session number.</summary>
public sealed class SessionData
{
    public int er;
    public int ss;
}
