namespace Game.Save;

/// <summary>
/// The player's records as JSON texts in the preference store. A text that does not read is copied to a
/// backup key, reported, and never overwritten by the load, so the game starts with what it can and the
/// text is never lost. A save turns the record into text first and then writes the whole store file
/// atomically: a failure or crash leaves the old text or the new one, never a mix. A save that could not
/// be written answers false and keeps the texts in the store's memory for the next save; the game is told
/// once through <see cref="SaveFailed"/> and <see cref="SaveProblem"/>, until a save works again.
/// </summary>
public sealed class SavedRecordStore
{
    public const string BackupSuffix = RecordBackup.Suffix;
    private const string Channel = "save";

    private readonly IPreferenceStore _store;
    private readonly List<UnreadableRecord> _unreadable = [];

    public SavedRecordStore(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
    }

    /// <summary>Raised for each record that did not read, so the player can be told.</summary>
    public event Action<UnreadableRecord>? Unreadable;

    /// <summary>Every record that did not read since this store was made.</summary>
    public IReadOnlyList<UnreadableRecord> UnreadableRecords => _unreadable;

    /// <summary>Raised when saving starts to fail (not again for each failed save after it), so the player can be told.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Why saving fails; null while saves work. Progress made meanwhile lives only in memory.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>What is under <paramref name="key"/>: a record, nothing, or an unreadable text (kept aside and reported).</summary>
    public RecordLoadResult<T> Read<T>(string key) where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        var text = _store.GetString(key);
        if (text.Length == 0)
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Missing, null, "", "");
        }
        if (RecordJson.TryRead<T>(text, key, out var record, out var error))
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Loaded, record, "", "");
        }
        var (backupKey, written) = KeepAside(key, text);
        var notice = new UnreadableRecord(key, backupKey, error);
        _unreadable.Add(notice);
        Log.Warning(Channel, written
            ? $"The saved record {key} does not read ({error}); its text is kept under {backupKey}."
            : $"The saved record {key} does not read ({error}); its text is copied to {backupKey} in memory only, as the store could not be written, and stays under {key} on disk.");
        Unreadable?.Invoke(notice);
        return new RecordLoadResult<T>(RecordLoadStatus.Corrupt, null, error, backupKey);
    }

    /// <summary>Some text, readable or not, is stored under <paramref name="key"/>.</summary>
    public bool Holds(string key) => _store.GetString(key).Length > 0;

    /// <summary>The record under <paramref name="key"/>; a fresh one when the key is absent, empty or unreadable.</summary>
    public T Load<T>(string key) where T : class, new() => Read<T>(key).Record ?? new T();

    /// <summary>
    /// As <see cref="Load{T}"/>, but when <paramref name="key"/> is empty a record under
    /// <paramref name="oldKey"/> is moved to it: written under the new key, then the old key deleted
    /// (only once the new one is saved, so a failed save leaves the old key as it was).
    /// </summary>
    public T LoadMoving<T>(string key, string oldKey) where T : class, new()
    {
        if (_store.GetString(key).Length > 0)
        {
            return Load<T>(key);
        }
        var old = Read<T>(oldKey);
        if (old.Record is null)
        {
            return new T();
        }
        if (Save(key, old.Record))
        {
            _store.DeleteKey(oldKey);
            Flush();
        }
        return old.Record;
    }

    /// <summary>Stores the record's text and writes the store; false when it was not written (see <see cref="SaveProblem"/>).</summary>
    public bool Save<T>(string key, T record) where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        return SaveText(key, RecordJson.Serialize(record));
    }

    public bool SaveText(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(text);
        return SaveTexts([(key, text)]);
    }

    /// <summary>Sets several texts and writes the store file once; none is set when one is too large.</summary>
    public bool SaveTexts(ReadOnlySpan<(string Key, string Text)> entries)
    {
        foreach (var (key, text) in entries)
        {
            if (!RecordJson.FitsLimits(text, out var why))
            {
                Log.Error(Channel, $"The record {key} is not saved: {why}. The last saved text stays.");
                return false;
            }
        }
        foreach (var (key, text) in entries)
        {
            _store.SetString(key, text);
        }
        return Flush();
    }

    public bool Remove(string key)
    {
        _store.DeleteKey(key);
        return Flush();
    }

    private bool Flush()
    {
        if (_store.Save())
        {
            if (SaveProblem is not null)
            {
                Log.Info(Channel, "Progress is saved again.");
                SaveProblem = null;
            }
            return true;
        }
        if (SaveProblem is null)
        {
            SaveProblem = "Progress could not be saved; it is kept while the game runs and saved at the next chance.";
            Log.Warning(Channel, SaveProblem);
            SaveFailed?.Invoke(SaveProblem);
        }
        return false;
    }

    private (string BackupKey, bool Written) KeepAside(string key, string text) =>
        RecordBackup.Keep(_store, key, text, out var backupKey) ? (backupKey, Flush()) : (backupKey, SaveProblem is null);
}
