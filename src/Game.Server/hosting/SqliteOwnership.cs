namespace Game.Server.Hosting;

/// <summary>
/// SQLite serves one server process: its writer batches commits in that process alone, and a second process on the
/// same file would decide the same rules apart. A running server holds a lock file beside the database; the
/// system lets it go when the process ends, however it ends.
/// </summary>
public static class SqliteOwnership
{
    /// <summary>The held lock for a SQLite store (null for PostgreSQL); refuses a store another server holds.</summary>
    public static IDisposable? Take(ServerStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (store.Kind != StoreKind.Sqlite)
        {
            return null;
        }
        try
        {
            return new FileStream(store.Target + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e)
        {
            throw new InvalidOperationException(
                $"Another game server is running on {store}: SQLite serves one server process. Stop that one, or run several on PostgreSQL.", e);
        }
    }
}
