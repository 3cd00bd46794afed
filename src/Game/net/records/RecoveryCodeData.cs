namespace Game.Net;

/// <summary>The reply of a recovery code's request: the new code, which binds a new token when the old one is lost.</summary>
public sealed class RecoveryCodeData
{
    public int er;
    public string rc = "";
}
