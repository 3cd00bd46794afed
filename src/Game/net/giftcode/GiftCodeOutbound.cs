using Game.App;

namespace Game.Net.QeltoGiftCode;

/// <summary>
/// One gift-code request: who asks (<see cref="Provider"/>, <see cref="Token"/>), the code, and the time the
/// record was built, in whole seconds since 1970 at UTC.
/// </summary>
public sealed class GiftCodeOutbound
{
    public GiftCodeOutbound(AuthProvider provider, string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        Provider = provider;
        Token = token;
        CreateTime = new DateTimeOffset(DeviceClock.Now(), TimeSpan.Zero).ToUnixTimeSeconds();
    }

    public AuthProvider Provider { get; set; }

    public string Token { get; set; }

    public string Code { get; set; } = "";

    public long CreateTime { get; set; }

    public bool IsValid => !string.IsNullOrEmpty(Token) && !string.IsNullOrEmpty(Code);

    /// <summary>Normalises <see cref="Code"/> in place (trimmed, upper case) and returns what the hash covers.</summary>
    public string GetSignature(int gameId)
    {
        Code = Normalise(Code);
        return Signature(Provider, Token, Code, gameId, CreateTime);
    }

    /// <summary>SHA-256 of the signature followed by <paramref name="secret"/>, 64 lower-case hex digits.</summary>
    public string CreateHash(string secret, int gameId)
    {
        ArgumentNullException.ThrowIfNull(secret);
        return HashHelper.HashSHA256(GetSignature(gameId) + secret)!;
    }

    /// <summary>The code as the hash covers it: no white space at either end, upper case.</summary>
    public static string Normalise(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        return code.Trim().ToUpperInvariant();
    }

    /// <summary>The values run together with no separator, numbers in decimal; the server signs the same way.</summary>
    public static string Signature(AuthProvider provider, string token, string normalisedCode, int gameId, long createTime) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)provider}{token}{normalisedCode}{gameId}{createTime}");
}
