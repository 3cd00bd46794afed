namespace Game.Net;

/// <summary>Whether the account is an administrator.</summary>
public sealed class ResultValidPVP
{
    public int er;
    public bool iad;
}
