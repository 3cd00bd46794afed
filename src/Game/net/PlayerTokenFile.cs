namespace Game.Net;

/// <summary>What the token file holds: this device's header cipher password and, per server, each social id's token and last recovery code.</summary>
public sealed class PlayerTokenFile
{
    public string passwordCrypt = "";
    public Dictionary<string, Dictionary<string, string>> tokens = [];
    public Dictionary<string, Dictionary<string, string>> recoveryCodes = [];
}
