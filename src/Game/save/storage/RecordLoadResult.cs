namespace Game.Save;

/// <summary>What loading one record found. A corrupt record is never replaced here: the caller decides.</summary>
public sealed class RecordLoadResult<T>
    where T : class
{
    internal RecordLoadResult(RecordLoadStatus status, T? record, string error, string backupKey)
    {
        Status = status;
        Record = record;
        Error = error;
        BackupKey = backupKey;
    }

    public RecordLoadStatus Status { get; }

    public T? Record { get; }

    public string Error { get; }

    /// <summary>Where the unreadable text was kept; empty unless <see cref="Status"/> is Corrupt.</summary>
    public string BackupKey { get; }
}
