using System.Security.Cryptography;
using System.Text;

namespace Game.Server.Trust;

/// <summary>
/// The games service's word for who is signed in: its account key (an ECDSA P-256 public key, bound with the id at
/// first contact) and a signature by that account over <see cref="Game.Net.AccountProof.Text"/>, stamped near now. A
/// proof is taken once: the next must bear a later stamp.
/// </summary>
public static class GamesServiceProof
{
    public const int MaxKeyLength = 256;
    public const int MaxSignatureLength = 256;

    private const string P256 = "1.2.840.10045.3.1.7";

    /// <summary>How far the stamp may be from the server's time, either way.</summary>
    public static readonly TimeSpan StampWindow = TimeSpan.FromMinutes(15);

    /// <summary>Whether the text is an account key: a P-256 public key, base64 of its SubjectPublicKeyInfo.</summary>
    public static bool IsKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Import(key) is { } ecdsa && Dispose(ecdsa);
    }

    /// <summary>Whether <paramref name="signature"/> (base64, IEEE P1363) is the key's over <paramref name="signed"/>.</summary>
    public static bool Verifies(string key, string signature, string signed)
    {
        ArgumentNullException.ThrowIfNull(signed);
        using var ecdsa = Import(key);
        var bytes = new byte[64];
        return ecdsa is not null && Convert.TryFromBase64String(signature, bytes, out var written) && written == bytes.Length
            && ecdsa.VerifyData(Encoding.UTF8.GetBytes(signed), bytes, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
    }

    private static ECDsa? Import(string key)
    {
        var bytes = new byte[MaxKeyLength];
        if (!Convert.TryFromBase64String(key, bytes, out var length))
        {
            return null;
        }
        var ecdsa = ECDsa.Create();
        try
        {
            ecdsa.ImportSubjectPublicKeyInfo(bytes.AsSpan(0, length), out var read);
            if (read == length && ecdsa.ExportParameters(false).Curve.Oid.Value == P256)
            {
                return ecdsa;
            }
        }
        catch (CryptographicException)
        {
        }
        ecdsa.Dispose();
        return null;
    }

    private static bool Dispose(ECDsa ecdsa)
    {
        ecdsa.Dispose();
        return true;
    }
}
