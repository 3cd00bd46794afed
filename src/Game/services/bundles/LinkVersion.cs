namespace Game.Services;

/// <summary>One app version of the version list: the content folder it reads and its upload number.</summary>
public sealed class LinkVersion
{
    public string build = "";
    public string data = "";
    public int upVersion;
}
