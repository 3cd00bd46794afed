using System.Data.Common;
using Game.Server.Hosting;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Game.Server.Storage;

/// <summary>
/// The server's store over plain ADO.NET: every statement is one SQL text that SQLite and PostgreSQL both run, with
/// its values always as parameters (@name). Reads open a pooled connection each; writes go through the
/// <see cref="WriteQueue"/>.
/// </summary>
/// <remarks>
/// A PostgreSQL pool holds at most <see cref="DefaultConnections"/> connections unless told otherwise: several server
/// processes, or many servers under test, then share a cluster's default 100.
/// </remarks>
public sealed class Database : IAsyncDisposable
{
    private readonly NpgsqlDataSource? _postgres;
    private readonly string _sqlite = "";

    private Database(StoreKind kind, NpgsqlDataSource? postgres, string sqlite)
    {
        Kind = kind;
        _postgres = postgres;
        _sqlite = sqlite;
    }

    public const int DefaultConnections = 16;

    public StoreKind Kind { get; }

    public static Task<Database> OpenAsync(ServerStore store, CancellationToken cancellation) => OpenAsync(store, DefaultConnections, cancellation);

    /// <summary>Opens the store; on PostgreSQL its pool holds at most <paramref name="connections"/> connections.</summary>
    public static async Task<Database> OpenAsync(ServerStore store, int connections, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentOutOfRangeException.ThrowIfLessThan(connections, 1);
        if (store.Kind == StoreKind.Postgres)
        {
            if (!PostgresSupport.IsEnabled)
            {
                throw new NotSupportedException("This build keeps its data in SQLite only: it cannot open a PostgreSQL store.");
            }
            // The slim builder maps only the types these tables use, and needs no reflection.
            var builder = new NpgsqlSlimDataSourceBuilder(store.Target);
            // The server's statements are a few fixed texts: each connection prepares them once and skips parsing after.
            if (builder.ConnectionStringBuilder.MaxAutoPrepare == 0)
            {
                builder.ConnectionStringBuilder.MaxAutoPrepare = 64;
            }
            builder.ConnectionStringBuilder.MaxPoolSize = connections;
            var source = builder.Build();
            return new Database(StoreKind.Postgres, source, "");
        }
        // Named here rather than found by reflection, which a program compiled ahead of time cannot do.
        SQLitePCL.Batteries_V2.Init();
        var folder = Path.GetDirectoryName(store.Target);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var text = new SqliteConnectionStringBuilder { DataSource = store.Target, Pooling = true }.ToString();
        var database = new Database(StoreKind.Sqlite, null, text);
        // The journal mode is kept in the file itself: set once, every later connection reads through the log.
        await using var connection = await database.OpenAsync(cancellation);
        await new SqlSession(connection, null, cancellation).ExecuteAsync("PRAGMA journal_mode=WAL");
        return database;
    }

    /// <summary>An open connection; SQLite's syncs every commit to the disk before it returns.</summary>
    public Task<DbConnection> OpenAsync(CancellationToken cancellation) => OpenAsync(forWrites: true, cancellation);

    /// <summary>How long the log may grow, in pages, before a commit copies what is left of it so it can start over.</summary>
    public const int LogRestartPages = 4096;

    /// <summary>The writer's connection, opened on the writer's own thread: SQLite's syncs every commit to the disk and leaves the log's copying to the writer's checkpoints.</summary>
    public DbConnection OpenWriter()
    {
        if (PostgresSupport.IsEnabled && _postgres is not null)
        {
            return _postgres.OpenConnection();
        }
        var connection = new SqliteConnection(_sqlite);
        connection.Open();
        using var command = connection.CreateCommand();
        // The log is copied back by the writer's checkpoints (WalCheckpoints), not inside a commit; but only a writer
        // starts the log over, and only once all of it is copied, which under steady reads the checkpoints never see
        // from their own connection. So a commit that leaves the log past 16 MiB copies the little left itself: the
        // next write then starts the log from its beginning, rather than the file growing by every write for good.
        command.CommandText = $"PRAGMA synchronous=FULL; PRAGMA wal_autocheckpoint={LogRestartPages}";
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Runs a read on a connection of its own; it sees what the writer last committed.</summary>
    public async Task<T> ReadAsync<T>(Func<SqlSession, Task<T>> read, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(read);
        // A reader commits nothing, so it skips setting how commits reach the disk.
        await using var connection = await OpenAsync(forWrites: false, cancellation);
        return await read(new SqlSession(connection, null, cancellation));
    }

    private async Task<DbConnection> OpenAsync(bool forWrites, CancellationToken cancellation)
    {
        if (PostgresSupport.IsEnabled && _postgres is not null)
        {
            return await _postgres.OpenConnectionAsync(cancellation);
        }
        var connection = new SqliteConnection(_sqlite);
        await connection.OpenAsync(cancellation);
        if (forWrites)
        {
            await using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA synchronous=FULL";
            await command.ExecuteNonQueryAsync(cancellation);
        }
        return connection;
    }

    public async ValueTask DisposeAsync()
    {
        if (PostgresSupport.IsEnabled && _postgres is not null)
        {
            await _postgres.DisposeAsync();
        }
        else
        {
            // Pooled handles keep the file and its log open; a restart on the same file must find them closed.
            SqliteConnection.ClearAllPools();
        }
    }
}
