namespace Game.Net.QeltoGiftCode;

/// <summary>
/// The settings of one gift-code client. An empty <see cref="Host"/> means the game server's own gift-code service
/// (the setting "giftCodeHost", else the game server, else the in-process one); a host of its own is reached over
/// https, or plain http when it is this machine.
/// </summary>
public sealed class GiftCodeOption
{
    public GiftCodeOption(string host, int port)
    {
        ArgumentNullException.ThrowIfNull(host);
        Host = host;
        Port = port;
    }

    /// <summary>A host name or address, no scheme, no port; empty: the game server's own service.</summary>
    public string Host { get; }

    public int Port { get; }

    /// <summary>Sent as the "api_version" header.</summary>
    public int ApiVersion { get; set; }

    /// <summary>The game's id on the service.</summary>
    public int GameId { get; set; }

    /// <summary>The shared secret appended to the signature before hashing; never sent.</summary>
    public string SecretKey { get; set; } = "";

    public Delegates.GiftCodeCallback? CheckGiftCodeCallback { get; set; }

    public Delegates.GiftCodeCallback? ClaimGiftCodeCallback { get; set; }
}
