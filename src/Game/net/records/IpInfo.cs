namespace Game.Net;

/// <summary>The region look-up's reply.</summary>
public sealed class IpInfo
{
    public string ip = "";
    public string country_code = "";
    public string country_name = "";
}
