using System.Security.Cryptography;
using Engine.Storage;

namespace Game.Services.Store;

/// <summary>
/// The stand-in store's ECDSA P-256 key: made once and kept owner-only in the user-data folder. The game server
/// holds its public half (<see cref="PublicKeyText"/>) and takes only receipts it signed.
/// </summary>
public static class StoreSigningKey
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The key in <paramref name="path"/>, made and written there first when there is none.</summary>
    public static ECDsa LoadOrCreate(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (File.Exists(path))
        {
            try
            {
                key.ImportFromPem(File.ReadAllText(path));
                return key;
            }
            catch (Exception e) when (e is ArgumentException or CryptographicException)
            {
                key.Dispose();
                throw new InvalidOperationException($"The store key '{Path.GetFileName(path)}' does not read: {e.Message}", e);
            }
        }
        AtomicFile.WriteAllBytes(path, System.Text.Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()), OwnerOnly);
        return key;
    }

    /// <summary>The public half as the server's setting takes it: base64 of the SubjectPublicKeyInfo.</summary>
    public static string PublicKeyText(ECDsa key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    }

    /// <summary>A verifying key from the server's setting; null for an empty or malformed text.</summary>
    public static ECDsa? FromPublicKeyText(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        var key = ECDsa.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(text.Trim()), out _);
            return key.KeySize == 256 ? key : Dispose(key);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return Dispose(key);
        }
    }

    private static ECDsa? Dispose(ECDsa key)
    {
        key.Dispose();
        return null;
    }
}
