namespace Game.Net;

/// <summary>A PvP name the server proposes.</summary>
public sealed class NameData
{
    public int er;
    public string na = "";
}
