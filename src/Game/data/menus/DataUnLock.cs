using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

[assembly: SuppressMessage("Naming", "CA1708", Justification = "The unlock table (DataUnLock) and its row (DataUnlock) are both named in the design documents.")]

namespace Game.Data;

/// <summary>The feature unlocks in the order a player meets them: by map, then stage.</summary>
public sealed class DataUnLock
{
    public List<DataUnlock> listDataUnlock = [];

    private Dictionary<int, DataUnlock>? _dictionaryDataUnlock;

    /// <summary>The rows by feature id, built on first use (again while empty); a repeated id is an error.</summary>
    [JsonIgnore]
    public Dictionary<int, DataUnlock> dictionaryDataUnlock
    {
        get
        {
            if (_dictionaryDataUnlock is { Count: > 0 })
            {
                return _dictionaryDataUnlock;
            }
            _dictionaryDataUnlock = [];
            foreach (var row in listDataUnlock)
            {
                if (!_dictionaryDataUnlock.TryAdd(row.id, row))
                {
                    throw new InvalidOperationException($"Two unlock rows have the id {row.id.ToString(CultureInfo.InvariantCulture)}.");
                }
            }
            return _dictionaryDataUnlock;
        }
    }

    public void LoadDataUnlock(TextAsset table)
    {
        var rows = new List<DataUnlock>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            rows.Add(new DataUnlock(row));
        }
        // Stable, so rows of one map and stage keep table order.
        listDataUnlock = [.. rows.OrderBy(static r => r.mapId).ThenBy(static r => r.stageRequired)];
        _dictionaryDataUnlock = null;
    }
}
