/*
 * Keeps the operator's named values, the ban list and the administrator marks in three tables,
 * operator_values, banned_players and admin_players. The methods hold no state and open no
 * transaction: each runs its SQL on the session passed in, so whether several calls take effect
 * together depends on that session. Values are plain text under the names given here. Bans and
 * marks are keyed by social id, which AccountOfAsync finds from either a hero id or a social id.
 */
using Game.Server.Hosting;

namespace Game.Server.Storage;

/// <summary>The operator's values by name, the banned accounts, and the reset of everything the server stores.</summary>
public static class OperatorStore
{
    /// <summary>
    /// These texts are the keys of stored rows, so a changed text no longer finds the values
    /// already saved under the old one.
    /// </summary>
    public const string ArenaStart = "arena_start";
    public const string ArenaEnd = "arena_end";
    public const string SessionFrom = "session_from";
    public const string SessionNumber = "session_number";
    public const string Rewarded = "rewarded";
    public const string LockIos = "lock_ios";
    public const string LockServer = "lock_server";
    public const string VersionAndroid = "version_android";
    public const string VersionIos = "version_ios";

    /// <summary>The forced and recommended version numbers of a platform number.</summary>
    public static string Forced(int platform) => "forced_" + platform.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Platform 2 gives "current_2", beside "forced_2"; the invariant culture keeps the stored key
    /// the same whatever the machine's locale.
    /// </summary>
    public static string Current(int platform) => "current_" + platform.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the whole table in one query. Names match by exact case, and a name that was never set
    /// is absent from the dictionary, so look it up with TryGetValue rather than the indexer.
    /// </summary>
    public static async Task<Dictionary<string, string>> ValuesAsync(SqlSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var rows = await session.RowsAsync("SELECT name, value FROM operator_values", row => (Name: row.GetString(0), Value: row.GetString(1)));
        return rows.ToDictionary(row => row.Name, row => row.Value, StringComparer.Ordinal);
    }

    public static Task<List<string>> BannedAsync(SqlSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.RowsAsync("SELECT social_id FROM banned_players", row => row.GetString(0));
    }

    public static async Task SetAsync(SqlSession session, DateTimeOffset now, params (string Name, string Value)[] values)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(values);
        foreach (var (name, value) in values)
        {
            // One upsert per pair, in the order given: a name passed twice ends with its last
            // value, and an empty list runs nothing.
            await session.ExecuteAsync(
                "INSERT INTO operator_values (name, value, updated_at) VALUES (@name, @value, @at) ON CONFLICT (name) DO UPDATE SET value = @value, updated_at = @at",
                ("@name", name), ("@value", value), ("@at", now.ToUnixTimeSeconds()));
        }
    }

    /// <summary>The account an id names: the player of a PvP hero, else a player's own social id; null for neither.</summary>
    public static async Task<string?> AccountOfAsync(SqlSession session, string id)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The hero table is asked first, so an id found in both tables resolves to the hero's
        // player. A missing row is no string, which lets the second query run.
        return await session.ScalarAsync("SELECT social_id FROM pvp_heroes WHERE pvp_id = @id", ("@id", id)) as string
            ?? await session.ScalarAsync("SELECT social_id FROM players WHERE social_id = @id", ("@id", id)) as string;
    }

    public static Task BanAsync(SqlSession session, string socialId, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Banning an account again changes nothing: the row keeps the time of the first ban until
        // UnbanAsync deletes it.
        return session.ExecuteAsync(
            "INSERT INTO banned_players (social_id, banned_at) VALUES (@id, @at) ON CONFLICT (social_id) DO NOTHING",
            ("@id", socialId), ("@at", now.ToUnixTimeSeconds()));
    }

    /// <summary>Marks the account an administrator (<paramref name="admin"/>) or takes the mark away.</summary>
    public static Task MarkAdminAsync(SqlSession session, string socialId, bool admin, DateTimeOffset now)
    {
        ArgumentNullException.ThrowIfNull(session);
        // The row itself is the mark that IsAdminAsync looks for. Marking twice keeps the first
        // time, and unmarking an account without a row deletes nothing.
        return admin
            ? session.ExecuteAsync("INSERT INTO admin_players (social_id, marked_at) VALUES (@id, @at) ON CONFLICT (social_id) DO NOTHING",
                ("@id", socialId), ("@at", now.ToUnixTimeSeconds()))
            : session.ExecuteAsync("DELETE FROM admin_players WHERE social_id = @id", ("@id", socialId));
    }

    public static async Task<bool> IsAdminAsync(SqlSession session, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return await session.ScalarAsync("SELECT social_id FROM admin_players WHERE social_id = @id", ("@id", socialId)) is string;
    }

    public static Task UnbanAsync(SqlSession session, string socialId)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.ExecuteAsync("DELETE FROM banned_players WHERE social_id = @id", ("@id", socialId));
    }

    /// <summary>Empties every table but the schema's own: players, their data, the operator's values and bans alike.</summary>
    public static async Task<int> WipeAsync(SqlSession session, StoreKind kind)
    {
        ArgumentNullException.ThrowIfNull(session);
        var tables = await session.RowsAsync(
            kind == StoreKind.Postgres
                ? "SELECT tablename FROM pg_tables WHERE schemaname = current_schema()"
                : "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'",
            row => row.GetString(0));
        var wiped = 0;
        // The version table must keep its rows: the other tables are emptied, not dropped, so with
        // the version back at 0 the next start would run CREATE TABLE on tables that still exist
        // and fail.
        foreach (var table in tables.Where(name => name != "schema_version"))
        {
            // The names come from the store's own catalogue, never from a request.
            await session.ExecuteAsync($"DELETE FROM \"{table.Replace("\"", "\"\"", StringComparison.Ordinal)}\"");
            // Counts tables, not rows, so a table that was already empty counts too.
            wiped++;
        }
        return wiped;
    }
}
