namespace Game.Server.Hosting;

/// <summary>
/// SQLite serves one server process: its writer batches commits in that process alone, and a second process on the
/// same file would decide the same rules apart (and, through another name of the file, keep a log of its own beside
/// it, which breaks the file). A running server holds a lock on the database file itself, so every name that reaches
/// the file (a symbolic link, a hard link, another mount) meets the same lock; the system lets it go when the process
/// ends, however it ends.
/// </summary>
public static class SqliteOwnership
{
    // Far past any byte SQLite locks or writes, which all lie in the first gigabytes of the file.
    private const long WindowsLockByte = long.MaxValue - 1;

    /// <summary>The held lock for a SQLite store (null for PostgreSQL); refuses a store another server holds.</summary>
    public static IDisposable? Take(ServerStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (store.Kind != StoreKind.Sqlite)
        {
            return null;
        }
        var folder = Path.GetDirectoryName(store.Target);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        FileStream? file = null;
        try
        {
            // An empty file is a new SQLite database, so creating it here changes nothing for SQLite.
            if (OperatingSystem.IsWindows())
            {
                // Windows shares are enforced on SQLite's own handles too: the file stays open to it, and one byte is locked.
                file = new FileStream(store.Target, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                file.Lock(WindowsLockByte, 1);
                return file;
            }
            // On Unix this is an advisory lock on the file's inode, which SQLite's own record locks never meet.
            return new FileStream(store.Target, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException))
        {
            file?.Dispose();
            throw new StoreInUseException(
                $"Another game server is running on {Described(store.Target)}: SQLite serves one server process. Stop that one, or run several on PostgreSQL.", e);
        }
    }

    // The file a link leads to is named too, since the other server may have been given that name.
    private static string Described(string path)
    {
        var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        return target is null ? $"SQLite at {path}" : $"SQLite at {path} (the file {target})";
    }
}
