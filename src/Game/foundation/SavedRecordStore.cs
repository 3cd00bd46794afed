using System.Globalization;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Game.Foundation;

/// <summary>
/// The player's records as JSON texts in the preference store. A text that does not read is copied to a
/// backup key, reported, and answered with a fresh record, so the game starts with what it can and the
/// text is never lost. A save turns the record into text first and then writes the whole store file
/// atomically: a failure or crash leaves the old text or the new one, never a mix.
/// </summary>
public sealed class SavedRecordStore
{
    public const string BackupSuffix = "_unreadable";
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

    /// <summary>The record under <paramref name="key"/>; a fresh one when the key is absent, empty or unreadable.</summary>
    public T Load<T>(string key) where T : class, new()
    {
        var text = _store.GetString(key);
        return text.Length == 0 ? new T() : Parse<T>(key, text) ?? new T();
    }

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
        var old = _store.GetString(oldKey);
        if (old.Length == 0)
        {
            return new T();
        }
        var record = Parse<T>(oldKey, old);
        if (record is null)
        {
            return new T();
        }
        Save(key, record);
        _store.DeleteKey(oldKey);
        _store.Save();
        return record;
    }

    public void Save<T>(string key, T record) where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        SaveText(key, Json.Serialize(record));
    }

    public void SaveText(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(text);
        _store.SetString(key, text);
        _store.Save();
    }

    public void Remove(string key)
    {
        _store.DeleteKey(key);
        _store.Save();
    }

    private T? Parse<T>(string key, string text) where T : class
    {
        if (Json.TryDeserialize<T>(text, out var record, out var error))
        {
            return record;
        }
        var backupKey = KeepAside(key, text);
        var notice = new UnreadableRecord(key, backupKey, error);
        _unreadable.Add(notice);
        Log.Warning(Channel, $"The saved record {key} does not read ({error}); its text is kept under {backupKey} and a fresh record is used.");
        Unreadable?.Invoke(notice);
        return null;
    }

    // A different bad text kept earlier is never overwritten: each gets its own key.
    private string KeepAside(string key, string text)
    {
        var backupKey = key + BackupSuffix;
        for (var n = 2; _store.HasKey(backupKey) && _store.GetString(backupKey) != text; n++)
        {
            backupKey = key + BackupSuffix + n.ToString(CultureInfo.InvariantCulture);
        }
        _store.SetString(backupKey, text);
        _store.Save();
        return backupKey;
    }
}
