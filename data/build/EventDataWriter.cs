using System.Text.Json;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Builds the limited-event rows from their tables into the dynamic data file, remote values at their
/// defaults. The manifest under content names each step's tables; a step with none leaves its kind absent.
/// </summary>
public static class EventDataWriter
{
    public const string ManifestFile = "EventTables.json";
    public const string ManifestPath = TableSource.TablesFolder + "/" + ManifestFile;

    /// <summary>The file's path under content/.</summary>
    public const string FilePath = DynamicDataSources.BuiltFile + ".dat";

    // In the order the event rows are loaded; each event kind adds its step here.
    private static readonly (string Key, Action<LimitedEventData, IReadOnlyList<TextAsset>> Load)[] _steps =
    [
        ("dataEventViral", static (data, tables) => data.LoadDataEventViral(tables[0])),
        ("dataEventViral1", static (data, tables) => data.LoadDataEventViralData1(tables[0])),
        ("dataEventSaleShops", static (data, tables) => data.LoadDataEventSaleShop(tables)),
        ("dataEventSaleBundles", static (data, tables) => data.LoadDataEventSaleBundle(tables)),
    ];

    /// <summary>The step keys, in load order.</summary>
    public static IEnumerable<string> Steps => _steps.Select(static step => step.Key);

    public static LimitedEventData Build(string contentRoot, TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var manifest = ReadManifest(contentRoot);
        var data = new LimitedEventData();
        foreach (var (key, load) in _steps)
        {
            if (manifest.TryGetValue(key, out var names) && names is { Count: > 0 })
            {
                load(data, names.Select(tables.Table).ToList());
            }
        }
        return data;
    }

    public static BuiltAsset Write(string contentRoot, TableSource tables) =>
        new(FilePath, typeof(DynamicData), DynamicDataFile.Write(new DynamicData { limitedEventData = Build(contentRoot, tables) }));

    private static Dictionary<string, List<string>> ReadManifest(string contentRoot)
    {
        var full = Path.Combine(contentRoot, ManifestPath.Replace('/', Path.DirectorySeparatorChar));
        if (!File.Exists(full))
        {
            throw new DesignTableException(ManifestPath, 0, "", "the event table manifest is missing");
        }
        Dictionary<string, List<string>>? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(TableSource.ReadFile(ManifestPath, full, "manifest"));
        }
        catch (JsonException e)
        {
            throw new DesignTableException(ManifestPath, (int)(e.LineNumber ?? 0) + 1, "", "the manifest does not read: " + e.Message);
        }
        manifest ??= [];
        var unknown = manifest.Keys.Except(Steps).FirstOrDefault();
        if (unknown is not null)
        {
            throw new DesignTableException(ManifestPath, 0, unknown, "no event step reads this key");
        }
        return manifest;
    }
}
