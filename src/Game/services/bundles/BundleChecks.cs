using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Game.Services;

/// <summary>
/// What a pack and its addresses must pass before they are used: names that are safe in an address and a
/// file path, an address that is https (plain http only to this machine, for tests), and the size, crc
/// and 128-bit hash of what arrived.
/// </summary>
public static partial class BundleChecks
{
    public static bool IsSafeName(string? name) => name is { Length: > 0 } && name != "." && name != ".." && SafeName().IsMatch(name);

    /// <summary>An absolute https address, or http to the loopback address.</summary>
    public static bool IsAllowedRoot(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        && uri.Query.Length == 0 && uri.Fragment.Length == 0;

    /// <summary>The bytes have the size, crc and hash the configuration lists.</summary>
    public static bool Matches(AssetBundleInfo info, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(bytes);
        return (ulong)bytes.LongLength == info.size
            && Crc32(bytes) == info.crc
            && string.Equals(Hash128(bytes), info.hash, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The CRC-32 (IEEE) of the bytes.</summary>
    public static long Crc32(ReadOnlySpan<byte> bytes) => Foundation.Crc32.Of(bytes);

    /// <summary>The first 128 bits of the SHA-256 of the bytes, in lower-case hexadecimal.</summary>
    public static string Hash128(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));

    [GeneratedRegex("^[A-Za-z0-9_.-]+$")]
    private static partial Regex SafeName();
}
