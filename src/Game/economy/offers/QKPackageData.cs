using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The offer pack rows in table order; the rows sharing an id form one pack.</summary>
public sealed class QKPackageData
{
    public List<PackData> packageDatas = [];

    private Dictionary<int, List<PackData>>? _byId;
    private List<PackData>? _indexed;

    public void LoadData(TextAsset table) =>
        packageDatas = [.. DesignTable.Read(table).RequireRows().Select(static r => new PackData(r))];

    /// <summary>A new list of pack <paramref name="id"/>'s rows, in table order.</summary>
    public List<PackData> GetDataPackageById(int id) => [.. RowsOf(id)];

    /// <summary>Pack <paramref name="id"/>'s rows without a copy: the offer checks run every menu visit.</summary>
    public IReadOnlyList<PackData> RowsOf(int id)
    {
        if (_byId is null || !ReferenceEquals(_indexed, packageDatas))
        {
            _byId = packageDatas.GroupBy(static r => r.id).ToDictionary(static g => g.Key, static g => g.ToList());
            _indexed = packageDatas;
        }
        return _byId.TryGetValue(id, out var rows) ? rows : [];
    }
}
