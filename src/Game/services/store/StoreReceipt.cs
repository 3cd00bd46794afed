using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace Game.Services.Store;

/// <summary>
/// What the stand-in store vouches for: one paid purchase of a product. It travels as the receipt text
/// "payload.signature", both base64url, the signature ECDSA P-256 over the payload's UTF-8 JSON with SHA-256.
/// </summary>
public sealed class StoreReceipt
{
    public const int MaxTextLength = 4096;

    public string product = "";
    public string transactionId = "";

    /// <summary>When the store took the payment, Unix seconds.</summary>
    public long time;

    /// <summary>Random hex: two receipts are never the same text.</summary>
    public string token = "";

    public string Sign(ECDsa key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var payload = JsonSerializer.SerializeToUtf8Bytes(this, StoreJsonContext.Default.StoreReceipt);
        var signature = key.SignData(payload, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        return Base64Url.EncodeToString(payload) + "." + Base64Url.EncodeToString(signature);
    }

    /// <summary>Reads a receipt text and checks its signature against <paramref name="publicKey"/>; the error says why not.</summary>
    public static bool TryVerify(string? text, ECDsa publicKey, [NotNullWhen(true)] out StoreReceipt? receipt, out string error)
    {
        ArgumentNullException.ThrowIfNull(publicKey);
        receipt = null;
        if (text is null || text.Length is 0 or > MaxTextLength)
        {
            error = "the receipt is empty or too long";
            return false;
        }
        var dot = text.IndexOf('.', StringComparison.Ordinal);
        if (dot <= 0 || !TryDecode(text.AsSpan(0, dot), out var payload) || !TryDecode(text.AsSpan(dot + 1), out var signature))
        {
            error = "the receipt is not two base64url parts";
            return false;
        }
        if (!publicKey.VerifyData(payload, signature, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation))
        {
            error = "the receipt's signature does not match";
            return false;
        }
        if (!TryRead(payload, out receipt))
        {
            error = "the receipt's payload does not read";
            return false;
        }
        error = "";
        return true;
    }

    /// <summary>Reads the payload without checking the signature: the client's own view of what its store sent.</summary>
    public static bool TryPeek(string? text, [NotNullWhen(true)] out StoreReceipt? receipt)
    {
        receipt = null;
        var dot = text?.IndexOf('.', StringComparison.Ordinal) ?? -1;
        return dot > 0 && text!.Length <= MaxTextLength && TryDecode(text.AsSpan(0, dot), out var payload) && TryRead(payload, out receipt);
    }

    private static bool TryRead(byte[] payload, [NotNullWhen(true)] out StoreReceipt? receipt)
    {
        try
        {
            receipt = JsonSerializer.Deserialize(payload, StoreJsonContext.Default.StoreReceipt);
        }
        catch (JsonException)
        {
            receipt = null;
        }
        if (receipt is { product.Length: > 0, transactionId.Length: > 0, token.Length: > 0 })
        {
            return true;
        }
        receipt = null;
        return false;
    }

    private static bool TryDecode(ReadOnlySpan<char> part, out byte[] bytes)
    {
        bytes = [];
        if (part.IsEmpty || !Base64Url.IsValid(part))
        {
            return false;
        }
        bytes = Base64Url.DecodeFromChars(part);
        return true;
    }
}
