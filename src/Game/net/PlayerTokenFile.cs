namespace Game.Net;

/// <summary>
/// What the token file holds: this device's header cipher password and, per server, each social id's token, last
/// recovery code and the games-service key the server has had its word on.
/// </summary>
public sealed class PlayerTokenFile
{
    public string passwordCrypt = "";
    public Dictionary<string, Dictionary<string, string>> tokens = [];
    public Dictionary<string, Dictionary<string, string>> recoveryCodes = [];
    public Dictionary<string, Dictionary<string, string>> gamesKeys = [];
}
