namespace Game.Save;

/// <summary>A store kept in memory: for a hero being tried, for tests and for measuring.</summary>
internal sealed class MemoryRecordStore : IRecordStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public void SetString(string key, string value) => _values[key] = value;

    public void Save() => SaveCount++;
}
