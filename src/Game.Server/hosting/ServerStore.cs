namespace Game.Server.Hosting;

/// <summary>Where the server keeps its data: a SQLite file, or a PostgreSQL database by its connection string.</summary>
public sealed record ServerStore(StoreKind Kind, string Target)
{
    public static ServerStore Sqlite(string path) => new(StoreKind.Sqlite, Path.GetFullPath(path));

    public static ServerStore Postgres(string connectionString) => new(StoreKind.Postgres, connectionString);

    // The connection string may hold a password.
    public override string ToString() => Kind == StoreKind.Sqlite ? $"SQLite at {Target}" : "PostgreSQL";
}
