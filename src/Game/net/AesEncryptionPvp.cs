using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Game.Net;

/// <summary>
/// The signed header's cipher: AES-128 in CBC mode with PKCS#7 padding, whose key and vector are both the UTF-8
/// bytes of the password, so every message starts from the same vector.
/// </summary>
public sealed class AesEncryptionPvp : IDisposable
{
    public const int PasswordBytes = 16;

    private readonly Aes _aes;
    private readonly byte[] _vector;

    /// <summary>Throws <see cref="ArgumentException"/> unless the password is exactly 16 bytes in UTF-8.</summary>
    [SuppressMessage("Security", "CA5401", Justification = "The wire protocol fixes the vector; the header proves nothing and the server trusts the token.")]
    public AesEncryptionPvp(string password)
    {
        ArgumentNullException.ThrowIfNull(password);
        var key = Encoding.UTF8.GetBytes(password);
        if (key.Length != PasswordBytes)
        {
            throw new ArgumentException($"The header cipher's password is {key.Length} bytes in UTF-8, not {PasswordBytes}.", nameof(password));
        }
        _aes = Aes.Create();
        _aes.Key = key;
        _vector = key;
    }

    /// <summary>The UTF-8 bytes of <paramref name="iPlainStr"/> encrypted in one piece, as standard Base64.</summary>
    public string Encrypt(string iPlainStr)
    {
        ArgumentNullException.ThrowIfNull(iPlainStr);
        return Convert.ToBase64String(_aes.EncryptCbc(Encoding.UTF8.GetBytes(iPlainStr), _vector, PaddingMode.PKCS7));
    }

    public void Dispose() => _aes.Dispose();
}
