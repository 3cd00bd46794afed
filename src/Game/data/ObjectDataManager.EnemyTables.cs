/*
 * Gives access to the pet, enemy and difficulty tables and answers look-ups over them. The table
 * getters go through Load and may give null, while the list views and look-ups built on them throw
 * through MissingTable instead. Look-ups scan the loaded table on each call, except the level rows
 * by enemy id, which are kept in a dictionary between reads.
 */
namespace Game.Data;

// Pets, enemies and difficulties.
public sealed partial class ObjectDataManager
{
    /// <summary>
    /// Null until the property is first read, and again after null is set.
    /// </summary>
    private Dictionary<int, DataLevelConfig>? _dataLevelConfigPVE;

    public DataPetSupport? petSupportData => Load<DataPetSupport>(ResourcesFolderPath.FORDER_DATA, "PetSupportData");
    public DataEnemiesName? enemiesnameData => Load<DataEnemiesName>(ResourcesFolderPath.FORDER_DATA, "EnemiesNameData");
    public DataEnemyCollection? enemycollectionData => Load<DataEnemyCollection>(ResourcesFolderPath.FORDER_DATA, "EnemyCollectionData");
    public DataEnemyPVE? dataEnemyPVE => Load<DataEnemyPVE>(ResourcesFolderPath.FORDER_DATA, "EnemyPVEData");
    public DataGameDiff? gamediffData => Load<DataGameDiff>(ResourcesFolderPath.FORDER_DATA, "GameDiffData");
    public CSVDataSpecialEnemy? dataSpecialEnemy => Load<CSVDataSpecialEnemy>(ResourcesFolderPath.FORDER_DATA, "CSVSpecialEnemy");

    /// <summary>
    /// Throws when the table is missing, so a caller never takes a missing asset for an empty list.
    /// </summary>
    public IReadOnlyList<PetSupportData> listPetSupportData => (petSupportData ?? throw MissingTable(nameof(petSupportData))).listPetSupportData;
    public IReadOnlyList<PetSupportData> GetListPetSuportData => listPetSupportData;
    public IReadOnlyList<string> listEnemiesName => (enemiesnameData ?? throw MissingTable(nameof(enemiesnameData))).listEnemiesName;
    public IReadOnlyList<int> listEnemiesScore => (enemiesnameData ?? throw MissingTable(nameof(enemiesnameData))).listEnemiesScore;
    public IReadOnlyList<DataGameDifficult> listDataGameDifficult => (gamediffData ?? throw MissingTable(nameof(gamediffData))).listDataGameDifficult;

    /// <summary>
    /// Level rows by enemy id, rebuilt from the enemy table whenever the kept map's size differs from
    /// it. A repeated enemy id is refused.
    /// </summary>
    public Dictionary<int, DataLevelConfig> dataLevelConfigPVE
    {
        get
        {
            var rows = (dataEnemyPVE ?? throw MissingTable(nameof(dataEnemyPVE))).dataEnemyPVE;
            // Only the sizes are compared, so a row exchanged for another at an equal count does
            // not trigger a rebuild; setting the property to null does.
            if (_dataLevelConfigPVE is not null && _dataLevelConfigPVE.Count == rows.Count)
            {
                return _dataLevelConfigPVE;
            }
            _dataLevelConfigPVE = new Dictionary<int, DataLevelConfig>(rows.Count);
            foreach (var row in rows)
            {
                // A repeat leaves the kept map smaller than the table: ids 5, 7, 5 stop at two
                // entries against three rows, so the next read rebuilds and throws again rather
                // than serving the partial map.
                if (!_dataLevelConfigPVE.TryAdd(row.id, row.dataLevel))
                {
                    throw new InvalidOperationException($"Enemy id {row.id.ToString(CultureInfo.InvariantCulture)} has two level tables.");
                }
            }
            return _dataLevelConfigPVE;
        }
        // A map set from outside is served only while its size equals the table's row count;
        // otherwise the next read replaces it.
        set => _dataLevelConfigPVE = value;
    }

    /// <summary>The first support pet with that id, or nothing.</summary>
    public PetSupportData? GetPetSuportData(int petSupportId)
    {
        foreach (var pet in (petSupportData ?? throw MissingTable(nameof(petSupportData))).listPetSupportData)
        {
            if (pet.id == petSupportId)
            {
                return pet;
            }
        }
        return null;
    }

    /// <summary>The enemy's name in the player's language, or the empty text for an id the table lacks.</summary>
    public string GetEnemyNameById(int id) => (enemiesnameData ?? throw MissingTable(nameof(enemiesnameData))).ShownName(id);

    /// <summary>The first map and stage (0-based) where the monster appears; (0, 0) when it appears nowhere.</summary>
    public void GetMapAndStageNerarestContainMonster(int monsterId, out int map, out int stage)
    {
        // Set before the search because nothing is written when no stage holds the monster; a
        // monster in the very first stage gives the same pair.
        map = 0;
        stage = 0;
        var maps = (enemycollectionData ?? throw MissingTable(nameof(enemycollectionData))).listEnemyCollection;
        for (var m = 0; m < maps.Count; m++)
        {
            for (var s = 0; s < maps[m].enemyStage.Count; s++)
            {
                // Maps are searched in order and stages within each map, so a monster in stage 2
                // of map 1 and stage 0 of map 3 gives (1, 2).
                if (maps[m].enemyStage[s].enemyStage.Contains(monsterId))
                {
                    map = m;
                    stage = s;
                    return;
                }
            }
        }
    }
}
