namespace Game.Server.Content;

/// <summary>One code: upper case, its claims in all (0: every player once), its group, its expiry ("" never, else "yyyyMMddHHmmss" UTC), its gift's JSON text.</summary>
public sealed class GiftCodeRow
{
    public string code = "";
    public int uses;
    public string group = "";
    public string expires = "";
    public string data = "";
}
