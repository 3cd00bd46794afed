namespace Game.Net;

/// <summary>The application version the server announces.</summary>
public sealed class VersionData
{
    public int er;
    public string ve = "";
}
