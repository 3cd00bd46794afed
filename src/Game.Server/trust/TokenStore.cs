using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Game.Server.Storage;

namespace Game.Server.Trust;

/// <summary>
/// The players' bearer tokens: 256 random bits, handed out at first contact and kept only as their SHA-256, so a copy
/// of the store lets no one write as a player. A token is bound to one social id, and an id to one token; a player
/// who lost it binds a new one (<see cref="RebindAsync"/>), and the old one stops working.
/// </summary>
public sealed class TokenStore(Database database)
{
    /// <summary>How long a binding found is believed without reading it again: another process may have rebound the id.</summary>
    public static readonly TimeSpan RecheckAfter = TimeSpan.FromSeconds(30);

    // Every request asks whose token it carries: a binding found is kept here, by hash, for a while.
    private readonly ConcurrentDictionary<string, (string SocialId, long FoundAt)> _bound = new(StringComparer.Ordinal);

    /// <summary>A fresh token as 64 lower-case hex digits.</summary>
    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
    }

    /// <summary>
    /// Inside a write: binds the token, and the games-service account key when given ("" for none), to the id unless
    /// the id is bound already (then false, nothing stored).
    /// </summary>
    public static async Task<bool> TryBindAsync(SqlSession session, string socialId, string token, string gamesKey, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        var added = await session.ExecuteAsync(
            "INSERT INTO players (social_id, token_hash, bound_at, games_key) VALUES (@id, @hash, @at, @key) ON CONFLICT (social_id) DO NOTHING",
            ("@id", socialId), ("@hash", Hash(token)), ("@at", now.ToUnixTimeSeconds()), ("@key", gamesKey));
        return added == 1;
    }

    /// <summary>What can prove an id bound: its games-service key ("" for none), its last proof's stamp, its recovery code hash ("" for none); null for an id never bound.</summary>
    public static async Task<AccountCredentials?> CredentialsAsync(SqlSession session, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync("SELECT games_key, games_stamp, recovery_hash FROM players WHERE social_id = @id",
            static row => new AccountCredentials(row.GetString(0), SqlSession.ToLong(row.GetValue(1)), row.GetString(2)), ("@id", socialId));
        return rows.Count == 1 ? rows[0] : null;
    }

    /// <summary>
    /// Inside the write that checked the proof: binds a new token to a bound id in place of its old one, spends its
    /// recovery code and keeps the games-service proof's stamp (0: proven by the code).
    /// </summary>
    public static async Task RebindAsync(SqlSession session, string socialId, string token, long gamesStamp, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        await session.ExecuteAsync(
            "UPDATE players SET token_hash = @hash, bound_at = @at, recovery_hash = '', games_stamp = CASE WHEN games_stamp > @stamp THEN games_stamp ELSE @stamp END "
            + "WHERE social_id = @id",
            ("@id", socialId), ("@hash", Hash(token)), ("@at", now.ToUnixTimeSeconds()), ("@stamp", gamesStamp));
    }

    /// <summary>
    /// Inside a write: keeps the games-service account key for a bound id that has none; true also when it is the key
    /// already kept, false when another is.
    /// </summary>
    public static async Task<bool> TrySetGamesKeyAsync(SqlSession session, string socialId, string key)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (await session.ExecuteAsync("UPDATE players SET games_key = @key WHERE social_id = @id AND games_key = ''", ("@id", socialId), ("@key", key)) == 1)
        {
            return true;
        }
        return await session.ScalarAsync("SELECT games_key FROM players WHERE social_id = @id", ("@id", socialId)) as string == key;
    }

    /// <summary>Inside a write: the id's new recovery code, in place of any earlier one; the store keeps its hash.</summary>
    public static async Task SetRecoveryAsync(SqlSession session, string socialId, string code)
    {
        ArgumentNullException.ThrowIfNull(session);
        await session.ExecuteAsync("UPDATE players SET recovery_hash = @hash WHERE social_id = @id", ("@id", socialId), ("@hash", RecoveryCode.Hash(code)));
    }

    /// <summary>Forgets every binding found so far: after the store was emptied.</summary>
    public void ForgetAll() => _bound.Clear();

    /// <summary>Forgets the bindings found for an id this process just rebound, so its old token stops at once here.</summary>
    public void Forget(string socialId)
    {
        foreach (var (hash, bound) in _bound)
        {
            if (bound.SocialId == socialId)
            {
                _bound.TryRemove(hash, out _);
            }
        }
    }

    /// <summary>The social id the token is bound to; null for a token the server never issued, or one since replaced.</summary>
    public async Task<string?> FindAsync(string token, CancellationToken cancellation)
    {
        var hash = Hash(token);
        var now = Environment.TickCount64;
        if (_bound.TryGetValue(hash, out var known) && now - known.FoundAt < (long)RecheckAfter.TotalMilliseconds)
        {
            return known.SocialId;
        }
        var socialId = await database.ReadAsync(
            async session => await session.ScalarAsync("SELECT social_id FROM players WHERE token_hash = @hash", ("@hash", hash)) as string,
            cancellation);
        if (socialId is not null)
        {
            _bound[hash] = (socialId, now);
        }
        else
        {
            _bound.TryRemove(hash, out _);
        }
        return socialId;
    }
}
