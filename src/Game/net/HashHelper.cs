using System.Security.Cryptography;
using System.Text;

namespace Game.Net;

/// <summary>The digest the gift-code requests are signed with.</summary>
public static class HashHelper
{
    /// <summary>SHA-256 of the UTF-8 bytes as 64 lower-case hex digits; null for no input.</summary>
    public static string? HashSHA256(string? input) =>
        input is null ? null : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
}
