namespace Game.Net.QeltoGiftCode;

/// <summary>
/// The gift-code client's settings as the build ships them (the "giftCode" object of the server settings); the
/// service's address is "giftCodeHost" there, so the option's own host stays empty.
/// </summary>
public sealed class GiftCodeSettings
{
    public int apiVersion = 1;
    public int gameId = 2;

    /// <summary>The shared secret the server checks the hash with; empty on both sides unless an operator sets one.</summary>
    public string secretKey = "";

    /// <summary>An option for the game server's own gift-code service with these values.</summary>
    public GiftCodeOption Option() => new("", 0) { ApiVersion = apiVersion, GameId = gameId, SecretKey = secretKey };
}
