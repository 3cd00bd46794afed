using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Game.Server.Storage;

namespace Game.Server.Trust;

/// <summary>
/// The players' bearer tokens: 256 random bits, handed out once and kept only as their SHA-256, so a copy of the
/// store lets no one write as a player. A token is bound to one social id, and an id to one token.
/// </summary>
public sealed class TokenStore(Database database)
{
    // Every write asks whose token it carries; a binding never changes, so once found it is kept here, by hash.
    private readonly ConcurrentDictionary<string, string> _bound = new(StringComparer.Ordinal);

    /// <summary>A fresh token as 64 lower-case hex digits.</summary>
    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
    }

    /// <summary>Inside a write: binds the token to the id unless the id is bound already (then false, nothing stored).</summary>
    public static async Task<bool> TryBindAsync(SqlSession session, string socialId, string token, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var added = await session.ExecuteAsync(
            "INSERT INTO players (social_id, token_hash, bound_at) VALUES (@id, @hash, @at) ON CONFLICT (social_id) DO NOTHING",
            ("@id", socialId), ("@hash", Hash(token)), ("@at", now.ToUnixTimeSeconds()));
        return added == 1;
    }

    /// <summary>Forgets every binding found so far: after the store was emptied.</summary>
    public void ForgetAll() => _bound.Clear();

    /// <summary>The social id the token was bound to; null for a token the server never issued.</summary>
    public async Task<string?> FindAsync(string token, CancellationToken cancellation)
    {
        var hash = Hash(token);
        if (_bound.TryGetValue(hash, out var known))
        {
            return known;
        }
        var socialId = await database.ReadAsync(
            async session => await session.ScalarAsync("SELECT social_id FROM players WHERE token_hash = @hash", ("@hash", hash)) as string,
            cancellation);
        if (socialId is not null)
        {
            _bound.TryAdd(hash, socialId);
        }
        return socialId;
    }
}
