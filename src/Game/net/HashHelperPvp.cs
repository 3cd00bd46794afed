using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Game.Net;

/// <summary>The PvP service's digests, for any caller.</summary>
public sealed class HashHelperPvp
{
    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hex digits; null for no input.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A digest of the wire format, not a protection: the server trusts the token.")]
    public static string? HashMD5(string? input) =>
        input is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>SHA-256 of the UTF-8 bytes as 64 lower-case hex digits; null for no input.</summary>
    public static string? HashSHA256(string? input) => HashHelper.HashSHA256(input);
}
