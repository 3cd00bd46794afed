namespace Game.Net;

/// <summary>
/// What the signed header carries, serialised in this field order: application version, package id, the
/// request's time stamp, the service password and the MD5 of the request's data text.
/// </summary>
public sealed class HeaderRequest
{
    public string gv = "";
    public string bid = "";
    public string tr = "";
    public string pa = "";
    public string hdt = "";
}
