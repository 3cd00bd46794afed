namespace Game.Net;

/// <summary>
/// The games service's word for the game server when the player's token was lost: the account key it names a social
/// id with at first contact, and that account's signature of <see cref="AccountProof.Text"/>.
/// </summary>
public interface IAccountProver
{
    /// <summary>The account's key (a P-256 public key, base64) for <paramref name="socialId"/>; "" when this service cannot speak for it.</summary>
    string KeyFor(string socialId);

    /// <summary>The account's signature (base64) of <paramref name="text"/>; "" when this service cannot speak for <paramref name="socialId"/>.</summary>
    string Sign(string socialId, string text);
}
