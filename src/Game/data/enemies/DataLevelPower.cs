using Game.Save;

namespace Game.Data;

/// <summary>The power of a level row under a difficulty, as the stage screens show it.</summary>
public static class DataLevelPower
{
    /// <summary>
    /// The row's power under the difficulty of <paramref name="typeMap"/> (the campaign's row of that
    /// difficulty); an elite's defence, attack and health terms also take the elite factors.
    /// </summary>
    public static float GetPower(this DataLevel row, bool isSpecial, TypeLevelMap typeMap, ObjectDataManager objectDataManager)
    {
        ArgumentNullException.ThrowIfNull(objectDataManager);
        return row.GetPower(isSpecial, typeMap, objectDataManager.listDataGameDifficult, objectDataManager.dataSpecialEnemy);
    }

    /// <summary>The same over the difficulty rows and elite factors themselves, for the data build.</summary>
    public static float GetPower(this DataLevel row, bool isSpecial, TypeLevelMap typeMap, IReadOnlyList<DataGameDifficult> difficulties, CSVDataSpecialEnemy? special)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(difficulties);
        var index = UtilityGame.GetTypeMapId(typeMap);
        var difficulty = index < difficulties.Count ? difficulties[index] : difficulties[0];
        var def = row.Def * 20f * difficulty.def;
        var attack = row.Attack * 40f * difficulty.damage;
        var hp = row.HpMax * difficulty.hp;
        if (isSpecial && special is not null)
        {
            def *= special.specialDef;
            attack *= special.specialAttack;
            hp *= special.specialHp;
        }
        return def + attack + hp;
    }
}
