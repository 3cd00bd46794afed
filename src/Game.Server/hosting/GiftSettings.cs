namespace Game.Server.Hosting;

/// <summary>What the gift-code service asks of a request: its API version header, the game's id, the secret the hash is made with, and how far its stamp may be from now.</summary>
public sealed class GiftSettings
{
    public int apiVersion = 1;
    public int gameId = 2;

    /// <summary>Appended to the signature before hashing, on both sides; empty unless the operator sets one.</summary>
    public string secretKey = "";

    /// <summary>
    /// A signed request stamped further than this from the server's time, either way, is refused: a signature read
    /// off the wire stops working, while a device clock a few minutes out still claims.
    /// </summary>
    public int stampWindowMinutes = 15;
}
