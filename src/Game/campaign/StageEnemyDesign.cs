/*
 * Answers the stage loaders' questions about enemies from lookups built once in the constructor.
 * SpawnPoint asks IsBoss while reading rows, then HasEnemy before GetPower while rating a stage.
 * An id outside the name list is therefore skipped there with a warning, while a named enemy
 * without a level table makes GetPower throw.
 */
using Game.Data;

namespace Game.Campaign;

/// <summary>The enemy design tables as the stage loaders ask for them.</summary>
public sealed class StageEnemyDesign : IStageEnemyDesign
{
    private readonly HashSet<int> _bosses;
    private readonly Dictionary<int, DataLevelConfig> _levels = [];
    private readonly int _enemyCount;
    private readonly IReadOnlyList<DataGameDifficult> _difficulties;
    private readonly CSVDataSpecialEnemy? _special;

    public StageEnemyDesign(DataEnemyCollection collection, DataEnemyPVE levels, DataEnemiesName names, DataGameDiff difficulties, CSVDataSpecialEnemy? special)
    {
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(difficulties);
        _bosses = [.. collection.listBossCollection];
        foreach (var enemy in levels.dataEnemyPVE)
        {
            // The first entry of a repeated id wins; Add would throw on the second.
            _levels.TryAdd(enemy.id, enemy.dataLevel);
        }
        _enemyCount = names.listEnemiesName.Count;
        _difficulties = difficulties.listDataGameDifficult;
        _special = special;
    }

    public bool IsBoss(int enemyId) => _bosses.Contains(enemyId);

    /// <summary>
    /// Ids count as positions in the name list: with 3 names, 0 to 2 pass.
    /// </summary>
    public bool HasEnemy(int enemyId) => enemyId >= 0 && enemyId < _enemyCount;

    /// <summary>The summed power of the level's row in every state; a missing level table or level throws.</summary>
    public float GetPower(int enemyId, int level, bool isSpecial, TypeLevelMap typeMap)
    {
        var id = enemyId.ToString(CultureInfo.InvariantCulture);
        if (!_levels.TryGetValue(enemyId, out var config) || config.dataState.Count == 0)
        {
            throw new DesignTableException($"Enemy {id} has no level table.");
        }
        // The level is a zero-based row index, so 10 rows allow 0 to 9; the first state's row
        // count stands for every state.
        if (level < 0 || level >= config.dataState[0].dataLevel.Count)
        {
            throw new DesignTableException($"Enemy {id} has no level {level.ToString(CultureInfo.InvariantCulture)}.");
        }
        var power = 0f;
        foreach (var state in config.dataState)
        {
            power += state.dataLevel[level].GetPower(isSpecial, typeMap, _difficulties, _special);
        }
        return power;
    }
}
