using System.Globalization;
using Engine.Diagnostics;
using Game.Foundation;

namespace Game.Save;

/// <summary>
/// The player's records as JSON texts in the preference store. A text that does not read is copied to a
/// backup key, reported, and never overwritten by the load, so the game starts with what it can and the
/// text is never lost. A save turns the record into text first and then writes the whole store file
/// atomically: a failure or crash leaves the old text or the new one, never a mix.
/// </summary>
public sealed class SavedRecordStore
{
    public const string BackupSuffix = "_corrupt";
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

    /// <summary>What is under <paramref name="key"/>: a record, nothing, or an unreadable text (kept aside and reported).</summary>
    public RecordLoadResult<T> Read<T>(string key) where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        var text = _store.GetString(key);
        if (text.Length == 0)
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Missing, null, "", "");
        }
        if (RecordJson.TryDeserialize<T>(text, out var record, out var error))
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Loaded, record, "", "");
        }
        var backupKey = KeepAside(key, text);
        var notice = new UnreadableRecord(key, backupKey, error);
        _unreadable.Add(notice);
        Log.Warning(Channel, $"The saved record {key} does not read ({error}); its text is kept under {backupKey}.");
        Unreadable?.Invoke(notice);
        return new RecordLoadResult<T>(RecordLoadStatus.Corrupt, null, error, backupKey);
    }

    /// <summary>The record under <paramref name="key"/>; a fresh one when the key is absent, empty or unreadable.</summary>
    public T Load<T>(string key) where T : class, new() => Read<T>(key).Record ?? new T();

    /// <summary>
    /// As <see cref="Load{T}"/>, but when <paramref name="key"/> is empty a record under
    /// <paramref name="oldKey"/> is moved to it: written under the new key, then the old key deleted.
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
        Save(key, old.Record);
        _store.DeleteKey(oldKey);
        _store.Save();
        return old.Record;
    }

    public void Save<T>(string key, T record) where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        SaveText(key, RecordJson.Serialize(record));
    }

    public void SaveText(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(text);
        _store.SetString(key, text);
        _store.Save();
    }

    /// <summary>Sets several texts and writes the store file once.</summary>
    public void SaveTexts(ReadOnlySpan<(string Key, string Text)> entries)
    {
        foreach (var (key, text) in entries)
        {
            _store.SetString(key, text);
        }
        _store.Save();
    }

    public void Remove(string key)
    {
        _store.DeleteKey(key);
        _store.Save();
    }

    // A different bad text kept earlier is never overwritten: each gets its own key.
    private string KeepAside(string key, string text)
    {
        var backupKey = key + BackupSuffix;
        for (var n = 2; _store.HasKey(backupKey) && _store.GetString(backupKey) != text; n++)
        {
            backupKey = key + BackupSuffix + n.ToString(CultureInfo.InvariantCulture);
        }
        if (!_store.HasKey(backupKey))
        {
            _store.SetString(backupKey, text);
            _store.Save();
        }
        return backupKey;
    }
}
