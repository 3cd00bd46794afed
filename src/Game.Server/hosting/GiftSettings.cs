namespace Game.Server.Hosting;

/// <summary>What the gift-code service asks of a request: its API version header, the game's id, and the secret the hash is made with.</summary>
public sealed class GiftSettings
{
    public int apiVersion = 1;
    public int gameId = 2;

    /// <summary>Appended to the signature before hashing, on both sides; empty unless the operator sets one.</summary>
    public string secretKey = "";
}
