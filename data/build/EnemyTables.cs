/*
 * Builds the support pet, enemy, difficulty and elite assets from design tables and adds each to
 * the asset set under the data folder. The name table is checked first, because its row count
 * becomes the enemy count that decides how many level tables are read and is handed to the stage
 * list reader. An enemy is known by its id, which is also its index in the lists built here, so a
 * gap or repeat in the name table stops the build.
 */
using System.Globalization;
using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>Support pets, enemies (names, level rows, who each campaign stage spawns), difficulties and elite factors.</summary>
public static class EnemyTables
{
    public const string EnemyNames = "EnemiesName";
    public const string EnemyLevelFolder = "enemies/Enemy";

    public static void Build(string contentRoot, TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var pets = new DataPetSupport();
        pets.LoadPetSupportData(tables.Table("PetSupport"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "PetSupportData", pets);

        var namesTable = tables.Table(EnemyNames);
        // Checked before the names are loaded, so a wrong id fails with its row and column.
        var enemyCount = CheckEnemyIds(namesTable);
        var names = new DataEnemiesName();
        names.LoadDataScoreEnemies(namesTable);
        assets.Add(ResourcesFolderPath.FORDER_DATA, "EnemiesNameData", names);

        // The two lists run in parallel: index i holds enemy i's level table and the empty config
        // passed along with it.
        var levelTables = new List<TextAsset>(enemyCount);
        var configs = new List<DataLevelConfig>(enemyCount);
        for (var id = 0; id < enemyCount; id++)
        {
            // With 3 enemies this asks for Enemy0, Enemy1 and Enemy2; a new row in the name table
            // therefore needs a level table of its own.
            levelTables.Add(tables.Table(EnemyLevelFolder + id.ToString(CultureInfo.InvariantCulture)));
            configs.Add(new DataLevelConfig());
        }
        var levels = new DataEnemyPVE();
        levels.LoadEnemyPVE(configs, levelTables);
        assets.Add(ResourcesFolderPath.FORDER_DATA, "EnemyPVEData", levels);

        var collection = new DataEnemyCollection();
        collection.EnemyCollection(StageEnemyLists.Read(contentRoot, tables, enemyCount));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "EnemyCollectionData", collection);

        var difficulties = new DataGameDiff();
        difficulties.LoadDataGameDifficult(tables.Table("GameDifficulty"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "GameDiffData", difficulties);

        var special = new CSVDataSpecialEnemy();
        special.LoadDataSpecialEnemy(tables.Table("SpecialEnemy"));
        assets.Add(ResourcesFolderPath.FORDER_DATA, "CSVSpecialEnemy", special);
    }

    // A row's place in the name list is the enemy id, so the written ids must run 0, 1, 2... without repeats.
    private static int CheckEnemyIds(TextAsset namesTable)
    {
        var rows = DesignTable.Read(namesTable).RequireRows();
        var seen = new Dictionary<int, int>();
        for (var i = 0; i < rows.Count; i++)
        {
            var id = rows[i].Int("id");
            // Tested before the order check, which would also stop a repeat but with a less useful
            // message. Ids 0, 1, 1 fail here on the third row, naming the line of the first 1; ids
            // 0, 2 fail below, since row 2 must hold enemy 1.
            if (seen.TryGetValue(id, out var line))
            {
                throw rows[i].Fail("id", $"enemy id {id.ToString(CultureInfo.InvariantCulture)} is already on line {line.ToString(CultureInfo.InvariantCulture)}");
            }
            if (id != i)
            {
                throw rows[i].Fail("id", $"enemy id {id.ToString(CultureInfo.InvariantCulture)} is out of order: row {(i + 1).ToString(CultureInfo.InvariantCulture)} holds enemy {i.ToString(CultureInfo.InvariantCulture)}");
            }
            seen.Add(id, rows[i].Line);
        }
        return rows.Count;
    }
}
