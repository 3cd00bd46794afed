using Game.Save;

namespace Game.Data;

/// <summary>The level rows of every campaign enemy, one entry per enemy id.</summary>
public sealed class DataEnemyPVE
{
    public List<DataLevelEnemy> dataEnemyPVE = [];

    /// <summary>Entry i pairs enemy id i with config i, filled from table i.</summary>
    public void LoadEnemyPVE(IReadOnlyList<DataLevelConfig> levelConfigs, IReadOnlyList<TextAsset> tables)
    {
        ArgumentNullException.ThrowIfNull(levelConfigs);
        ArgumentNullException.ThrowIfNull(tables);
        dataEnemyPVE ??= [];
        dataEnemyPVE.Clear();
        for (var i = 0; i < tables.Count; i++)
        {
            var config = levelConfigs[i];
            LoadEnemyDataLevel(config, tables[i]);
            dataEnemyPVE.Add(new DataLevelEnemy(i, config));
        }
    }

    /// <summary>
    /// Rows go to their state (from 1, the first state when the column is absent) in row order. The boss tables
    /// head the column "State", the campaign ones "state"; one importer reads both.
    /// </summary>
    public static void LoadEnemyDataLevel(DataLevelConfig config, TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(config);
        config.dataState = [];
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var state = 0;
            var column = row.Has("State") ? "State" : "state";
            if (row.Has(column))
            {
                if (column == "State" && row.Has("state"))
                {
                    throw row.Fail("state", "the table has both a \"State\" and a \"state\" column");
                }
                state = row.Int(column) - 1;
                if (state < 0)
                {
                    throw row.Fail(column, "states count from 1");
                }
            }
            while (config.dataState.Count <= state)
            {
                config.dataState.Add(new DataStateConfig());
            }
            config.dataState[state].dataLevel.Add(GetDataLevel(row));
        }
    }

    /// <summary>An enemy level: no experience to next level and no coin drop of its own.</summary>
    public static DataLevel GetDataLevel(DesignRow row) => new(
        0f,
        row.Float("dame"),
        row.Float("def"),
        row.Float("hp"),
        row.Float("critDame"),
        row.Float("critChance"),
        row.Float("attackSpeed"),
        row.Float("moveSpeed"),
        0f,
        0f,
        row.Float("magicResistance"));
}
