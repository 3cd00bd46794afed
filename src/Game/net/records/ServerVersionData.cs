namespace Game.Net;

/// <summary>The reply of the operator's version, session and rewarded updates.</summary>
public sealed class ServerVersionData
{
    public int er;
    public string ve = "";
}
