using System.Data.Common;
using Game.Server.Hosting;

namespace Game.Server.Storage;

/// <summary>
/// The schema as numbered steps, run at start in order, each in its own transaction with its row in
/// <c>schema_version</c>. A step once shipped never changes: a change is a new step at the end. Texts are TEXT,
/// numbers BIGINT, times Unix seconds, so one statement serves SQLite and PostgreSQL alike.
/// </summary>
public static class Migrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(1, "players and their tokens",
        [
            """
            CREATE TABLE players (
                social_id TEXT NOT NULL PRIMARY KEY,
                token_hash TEXT NOT NULL UNIQUE,
                bound_at BIGINT NOT NULL)
            """,
        ]),
        new(2, "request ids seen",
        [
            """
            CREATE TABLE request_ids (
                request_id TEXT NOT NULL PRIMARY KEY,
                seen_at BIGINT NOT NULL)
            """,
            "CREATE INDEX request_ids_seen_at ON request_ids (seen_at)",
        ]),
        .. PvpMigrations.All,
        .. ProgressMigrations.All,
        .. GiftMigrations.All,
        .. DuelMigrations.All,
        .. LadderMigrations.All,
        .. AdminMigrations.All,
        .. StoreMigrations.All,
        .. AdminMigrations.Marks,
        .. LimitMigrations.All,
        .. AccountMigrations.All,
        .. LimitMigrations.Backings,
    ];

    public static int Latest => All[^1].Number;

    // Any number will do, so long as every server uses the same one.
    private const long MigrationLockKey = 0x67616D6573636865;

    /// <summary>Brings the store up to <paramref name="upTo"/> (default: the latest step); answers the version it is at.</summary>
    public static async Task<int> RunAsync(Database database, DateTimeOffset now, CancellationToken cancellation, int? upTo = null)
    {
        ArgumentNullException.ThrowIfNull(database);
        var target = upTo ?? Latest;
        await using var connection = await database.OpenAsync(cancellation);
        var plain = new SqlSession(connection, null, cancellation);
        // Processes started together on one PostgreSQL database take turns: the first brings the schema up, the
        // rest find it there. (A SQLite file has one server only.)
        var turns = database.Kind == StoreKind.Postgres;
        if (turns)
        {
            await plain.ExecuteAsync("SELECT pg_advisory_lock(@key)", ("@key", MigrationLockKey));
        }
        try
        {
            return await RunLockedAsync(plain, connection, now, target, cancellation);
        }
        finally
        {
            if (turns)
            {
                await plain.ExecuteAsync("SELECT pg_advisory_unlock(@key)", ("@key", MigrationLockKey));
            }
        }
    }

    private static async Task<int> RunLockedAsync(SqlSession plain, DbConnection connection, DateTimeOffset now, int target,
        CancellationToken cancellation)
    {
        await plain.ExecuteAsync(
            "CREATE TABLE IF NOT EXISTS schema_version (version BIGINT NOT NULL PRIMARY KEY, name TEXT NOT NULL, applied_at BIGINT NOT NULL)");
        var current = (int)SqlSession.ToLong(await plain.ScalarAsync("SELECT COALESCE(MAX(version), 0) FROM schema_version"));
        if (current > Latest)
        {
            throw new InvalidOperationException($"The store is at schema {current}, newer than this server's {Latest}: run a newer server.");
        }
        foreach (var migration in All)
        {
            if (migration.Number <= current || migration.Number > target)
            {
                continue;
            }
            await using var transaction = await connection.BeginTransactionAsync(cancellation);
            var session = new SqlSession(connection, transaction, cancellation);
            foreach (var statement in migration.Statements)
            {
                await session.ExecuteAsync(statement);
            }
            await session.ExecuteAsync(
                "INSERT INTO schema_version (version, name, applied_at) VALUES (@version, @name, @at)",
                ("@version", (long)migration.Number), ("@name", migration.Name), ("@at", now.ToUnixTimeSeconds()));
            await transaction.CommitAsync(cancellation);
            current = migration.Number;
        }
        return current;
    }
}
