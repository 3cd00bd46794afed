using System.Text.Json;
using Engine.Storage;

namespace Game.Services.Store;

/// <summary>
/// The stand-in store's ledger in the user-data folder, written whole and atomically on every change. A ledger
/// that does not read is kept aside, reported, and a new one begun: nothing in it is granted or lost silently.
/// </summary>
public sealed class StoreLedger
{
    public const string AsideSuffix = ".unreadable";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private readonly StoreLedgerFile _file;

    public StoreLedger(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = path;
        _file = Read(path);
    }

    public string FilePath { get; }

    public IReadOnlyList<StoreLedgerEntry> Entries => _file.entries;

    /// <summary>Adds an entry and writes the ledger; false (nothing added) when it could not be written.</summary>
    public bool Add(StoreLedgerEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        _file.entries.Add(entry);
        if (Save())
        {
            return true;
        }
        _file.entries.Remove(entry);
        return false;
    }

    public void Remove(string transactionId)
    {
        if (_file.entries.RemoveAll(e => e.transactionId == transactionId) > 0)
        {
            Save();
        }
    }

    public void MarkDelivered(StoreLedgerEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        entry.state = StoreLedgerEntry.Delivered;
        Save();
    }

    private bool Save()
    {
        try
        {
            AtomicFile.WriteAllBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(_file, StoreJsonContext.Default.StoreLedgerFile), OwnerOnly);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("store", $"The store's ledger could not be written ({e.GetType().Name}).");
            return false;
        }
    }

    private static StoreLedgerFile Read(string path)
    {
        if (!File.Exists(path))
        {
            return new StoreLedgerFile();
        }
        string error;
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllBytes(path), StoreJsonContext.Default.StoreLedgerFile);
            if (read is { entries: not null } file && file.entries.TrueForAll(IsWhole))
            {
                return file;
            }
            error = "an entry is missing a part";
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            error = e.GetType().Name;
        }
        KeepAside(path, error);
        return new StoreLedgerFile();
    }

    private static bool IsWhole(StoreLedgerEntry? entry) =>
        entry is { productId.Length: > 0, transactionId.Length: > 0, receipt: not null }
        && entry.state is StoreLedgerEntry.Delivered or StoreLedgerEntry.Pending;

    private static void KeepAside(string path, string error)
    {
        var aside = path + AsideSuffix;
        try
        {
            File.Move(path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left in place: the next write replaces it, as the error below says.
        }
        Log.Error("store", $"The store's ledger does not read ({error}); it is kept aside as {Path.GetFileName(aside)} and a new one begun.");
    }
}
