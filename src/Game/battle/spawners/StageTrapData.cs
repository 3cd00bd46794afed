using Game.Battle.Hazards;
using Game.Data;

namespace Game.Battle.Spawners;

/// <summary>One stage's trap: which trap its spawn point drops while it runs, and how often.</summary>
public sealed class StageTrap
{
    public int mapId;

    /// <summary>The stage's number as its file names it, from 1.</summary>
    public int stage;

    /// <summary>The spawn point's number as the stage rows give it, from 1.</summary>
    public int spawnPointId;

    /// <summary>The trap's template path.</summary>
    public string trap = "";
    public float timeSpawnTrap = 20f;
}

/// <summary>The campaign's traps, built from their table: stages and spawn points without a row drop none.</summary>
public sealed class StageTrapData
{
    public const string Name = "StageTrapData";
    public const string Channel = "traps";

    /// <summary>The names designers give the traps, and the templates they stand for.</summary>
    public static readonly IReadOnlyDictionary<string, string> TrapPaths = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["crate"] = TrapTemplates.PathOf(0),
        ["barrel"] = TrapTemplates.PathOf(1),
        ["debris"] = TrapTemplates.DebrisPath,
        ["plant"] = TrapTemplates.PlantPath,
    };

    public List<StageTrap> traps = [];

    /// <summary>The table's rows; an unknown trap, a pause that is not positive or a spawn point given twice stops the build there.</summary>
    public static StageTrapData ReadTable(TextAsset table)
    {
        var data = new StageTrapData();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var name = row.Text("trap").Trim();
            if (!TrapPaths.TryGetValue(name, out var path))
            {
                throw row.Fail("trap", $"'{name}' is not a trap ({string.Join(", ", TrapPaths.Keys)})");
            }
            var entry = new StageTrap
            {
                mapId = row.Int("mapId"),
                stage = row.Int("stage"),
                spawnPointId = row.Int("spawnPointId"),
                trap = path,
                timeSpawnTrap = row.Float("timeSpawnTrap"),
            };
            if (!(entry.timeSpawnTrap > 0f))
            {
                throw row.Fail("timeSpawnTrap", "a trap needs a pause above 0 seconds");
            }
            if (data.Find(entry.mapId, entry.stage, entry.spawnPointId) is not null)
            {
                throw row.Fail("spawnPointId", $"map {entry.mapId.ToString(CultureInfo.InvariantCulture)} stage {entry.stage.ToString(CultureInfo.InvariantCulture)} names this spawn point twice");
            }
            data.traps.Add(entry);
        }
        return data;
    }

    public StageTrap? Find(int mapId, int stage, int spawnPointId) =>
        traps.Find(t => t.mapId == mapId && t.stage == stage && t.spawnPointId == spawnPointId);

    /// <summary>The built rows shipped under content/, or none (logged) when they are missing or unreadable.</summary>
    public static StageTrapData? Read(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var path = ResourcesFolderPath.FORDER_DATA + Name;
        if (registry.Load<TextAsset>(path) is not { } text)
        {
            Log.Error(Channel, $"No trap rows at '{path}'.");
            return null;
        }
        if (!DesignJson.TryRead<StageTrapData>(text.Utf8, out var data, out var error))
        {
            Log.Error(Channel, $"The trap rows at '{path}' do not read: {error}");
            return null;
        }
        return data;
    }
}
