namespace Game.Net.Records;

/// <summary>The current PvP session number.</summary>
public sealed class SessionData
{
    public int er;
    public int ss;
}
