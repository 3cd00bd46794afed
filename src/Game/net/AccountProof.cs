using System.Buffers;
using System.Security.Cryptography;

namespace Game.Net;

/// <summary>
/// What the games service signs for the game server: at first contact, and when the player's token was lost, the social
/// id and a stamp in Unix seconds (a rebind's later than the last proof's). An account the stand-in games service
/// makes is named by its key, so the id itself says which key alone may bind it.
/// </summary>
public static class AccountProof
{
    /// <summary>A key-named id: this prefix, then the first hex digits of the SHA-256 of the account's public key.</summary>
    public const string KeyNamedPrefix = "local-";

    public const int KeyNamedDigits = 40;

    private static readonly SearchValues<char> _lowerHex = SearchValues.Create("0123456789abcdef");

    public static string Text(string socialId, long stamp) => "rebind\n" + socialId + "\n" + stamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a first contact for a key-named id signs.</summary>
    public static string ContactText(string socialId, long stamp) => "contact\n" + socialId + "\n" + stamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>The id of the account whose public key (its SubjectPublicKeyInfo) this is.</summary>
    public static string IdNamedBy(ReadOnlySpan<byte> publicKeyInfo) =>
        KeyNamedPrefix + Convert.ToHexStringLower(SHA256.HashData(publicKeyInfo))[..KeyNamedDigits];

    /// <summary>Whether the id has the form of one named by its key.</summary>
    public static bool IsKeyNamed(string socialId)
    {
        ArgumentNullException.ThrowIfNull(socialId);
        return socialId.Length == KeyNamedPrefix.Length + KeyNamedDigits && socialId.StartsWith(KeyNamedPrefix, StringComparison.Ordinal)
            && !socialId.AsSpan(KeyNamedPrefix.Length).ContainsAnyExcept(_lowerHex);
    }
}
