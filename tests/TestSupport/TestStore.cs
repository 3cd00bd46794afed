using Game.Server.Hosting;

namespace TestSupport;

/// <summary>A store of its own for one test: a SQLite file in a temporary folder, or a fresh PostgreSQL database; removed on Dispose.</summary>
public sealed class TestStore : IDisposable
{
    private readonly TempFolder? _folder;
    private readonly string? _database;

    private TestStore(ServerStore store, TempFolder? folder, string? database)
    {
        Store = store;
        _folder = folder;
        _database = database;
    }

    public ServerStore Store { get; }

    public StoreKind Kind => Store.Kind;

    public static TestStore Create(StoreKind kind)
    {
        if (kind == StoreKind.Sqlite)
        {
            var folder = TempFolder.Create();
            return new TestStore(ServerStore.Sqlite(folder.File("game-server.db")), folder, null);
        }
        var name = "game_test_" + Guid.NewGuid().ToString("N");
        return new TestStore(ServerStore.Postgres(PostgresCluster.CreateDatabase(name)), null, name);
    }

    public void Dispose()
    {
        if (_database is not null)
        {
            PostgresCluster.DropDatabase(_database);
        }
        _folder?.Dispose();
    }
}
