namespace Game.Net.Records;

/// <summary>The application version the server announces.</summary>
public sealed class VersionData
{
    public int er;
    public string ve = "";
}
