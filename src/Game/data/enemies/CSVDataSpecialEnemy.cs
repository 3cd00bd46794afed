/*
 * Holds the elite factors, filled from one table row by LoadDataSpecialEnemy and used by
 * DataLevelPower.GetPower for the power of an elite.
 */
namespace Game.Data;

/// <summary>How much stronger, bigger and richer an elite enemy is than a plain one of its level.</summary>
public sealed class CSVDataSpecialEnemy
{
    /// <summary>
    /// GetPower multiplies its attack, defence and health terms by specialAttack, specialDef and
    /// specialHp: 1 changes nothing, 1.5 adds half, and the 0 held before loading removes the term.
    /// </summary>
    public float specialAttack;
    public float specialDef;
    public float specialHp;
    public float specialCritRate;
    public float specialCritDamage;
    public float specialMoveSpeed;
    public float specialAttackSpeed;
    public float specialMagicResistance;
    public float specialExp;
    public float specialSize;
    public float specialGold;
    public float specialScore;

    /// <summary>Reads the first data row.</summary>
    public void LoadDataSpecialEnemy(TextAsset table)
    {
        // The column names must match the table's header; rows after the first are ignored.
        var row = DesignTable.Read(table).RequireRows()[0];
        specialAttack = row.Float("specialAttack");
        specialDef = row.Float("specialDef");
        specialHp = row.Float("specialHp");
        specialCritRate = row.Float("specialCritRate");
        specialCritDamage = row.Float("specialCritDamage");
        specialMoveSpeed = row.Float("specialMoveSpeed");
        specialAttackSpeed = row.Float("specialAttackSpeed");
        specialMagicResistance = row.Float("specialMagicResistance");
        specialExp = row.Float("specialExp");
        specialSize = row.Float("specialSize");
        specialGold = row.Float("specialGold");
        specialScore = row.Float("specialScore");
    }
}
