namespace Game.Campaign;

/// <summary>What the stage loaders need of the enemy design tables: the boss list and each enemy's power.</summary>
public interface IStageEnemyDesign
{
    /// <summary>The enemy is a map's boss in the enemy collection.</summary>
    bool IsBoss(int enemyId);

    /// <summary>The enemy has a design record.</summary>
    bool HasEnemy(int enemyId);

    /// <summary>The power of one enemy at a level and difficulty; throws when its level rows are missing.</summary>
    float GetPower(int enemyId, int level, bool isSpecial, TypeLevelMap typeMap);
}
