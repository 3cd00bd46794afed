using System.Text.Json.Serialization;
using Game.Battle.Enemies;
using Game.Data;

namespace Game.Campaign;

/// <summary>The design record of a stage: its spawn table and its power, both worked out at build time.</summary>
public abstract class SpawnPoint
{
    /// <summary>Run while loading when a mini-boss row names an enemy outside the boss collection.</summary>
    [JsonIgnore]
    public Action? onLoadSpawnPoint;

    /// <summary>Power rating of the stage; shown only, no battle rule reads it.</summary>
    public float power;
    public List<DataSpawnEnemy> listDataSpawnEnemy = [];
    /// <summary>Enemies of each id in the stage, from the low end of each count range.</summary>
    public Dictionary<int, int> listEnemyId = [];

    [JsonIgnore]
    public List<DataSpawnEnemy> ListDataSpawnEnemy => listDataSpawnEnemy;

    /// <summary>
    /// Reads a stage file. Consecutive rows with the same spawn point id form one spawn point (an id that
    /// comes back later starts another); inside it, consecutive rows with the same turn id form one turn.
    /// A bad cell, a missing column or an empty file throws naming the file, line and column.
    /// </summary>
    public virtual void LoadDataSpawnPoint(TextAsset dataMap, IStageEnemyDesign? design)
    {
        ArgumentNullException.ThrowIfNull(dataMap);
        listDataSpawnEnemy = [];
        listEnemyId = [];
        var lastSpawnId = 0;
        var lastTurnId = 0;
        DataSpawnEnemy? spawn = null;
        foreach (var row in DesignTable.Read(dataMap).RequireRows())
        {
            var spawnId = row.Int("spawnPointId");
            var turnId = row.Int("turnId");
            if (spawn is null || spawnId != lastSpawnId)
            {
                spawn = new DataSpawnEnemy { spawnPointid = spawnId };
                listDataSpawnEnemy.Add(spawn);
                lastSpawnId = spawnId;
                lastTurnId = 0;
            }
            if (spawn.dataSpawnPoint.Count == 0 || turnId != lastTurnId)
            {
                spawn.dataSpawnPoint.Add(new DataTurnEnemy());
                lastTurnId = turnId;
            }
            var entry = new DataEnemySpawn
            {
                randomLevel = Range(row, "level"),
                randNumEnemy = Range(row, "enemyNum"),
                idE = row.Int("enemyId"),
                isSpecial = row.Bool("isMiniBoss"),
                numEnemyToNext = row.Int("numEnemyToNext"),
                intervalSpawn = row.Float("intervalSpawn"),
            };
            spawn.dataSpawnPoint[^1].dataEnemyOfTurn.Add(entry);
            if (entry.isSpecial && design is not null && !design.IsBoss(entry.idE))
            {
                onLoadSpawnPoint?.Invoke();
            }
            listEnemyId[entry.idE] = listEnemyId.GetValueOrDefault(entry.idE) + Round(entry.randNumEnemy.X);
        }
    }

    public abstract void LoadDataPower(IStageEnemyDesign? design);

    /// <summary>Rates the stage at a difficulty: every entry's enemy at its highest level, as many as its highest count.</summary>
    public void LoadDataPower(TypeLevelMap typeMap, IStageEnemyDesign? design)
    {
        if (design is null)
        {
            return;
        }
        power = 0f;
        foreach (var spawn in listDataSpawnEnemy)
        {
            foreach (var turn in spawn.dataSpawnPoint)
            {
                foreach (var entry in turn.dataEnemyOfTurn)
                {
                    if (!design.HasEnemy(entry.idE))
                    {
                        Log.Warning("data", "No design record for enemy " + entry.idE.ToString(CultureInfo.InvariantCulture));
                        continue;
                    }
                    var level = Round(MathF.Max(entry.randomLevel.X, entry.randomLevel.Y));
                    var count = Round(MathF.Max(entry.randNumEnemy.X, entry.randNumEnemy.Y));
                    power += count * design.GetPower(entry.idE, level, entry.isSpecial, typeMap);
                }
            }
        }
    }

    // Halves go to the even neighbour: 2.5 counts as 2.
    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private static System.Numerics.Vector2 Range(DesignRow row, string column)
    {
        var cell = row.Text(column);
        System.Numerics.Vector2 range;
        try
        {
            range = CellReaders.ReadValRandom(cell);
        }
        catch (FormatException)
        {
            throw row.Fail(column, $"'{cell}' is not a range such as 3~5 or 4");
        }
        return range.X > range.Y ? throw row.Fail(column, $"'{cell}': the low end passes the high end") : range;
    }
}
