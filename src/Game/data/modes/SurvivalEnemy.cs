/*
 * Holds the spawn settings of one enemy id and six growth pairs, for level, attack, defence,
 * health, gold and experience. In each pair a timeIncrease field stands beside the amount that
 * belongs to it. The parameterless constructor leaves every number at 0.
 */
namespace Game.Data;

public sealed class SurvivalEnemy
{
    public int id;
    public int firstSpawn;
    public int spawnFrequency;
    public int numberMonster;
    public int timeIncreaseLevel;
    public int levelIncrease;
    public int timeIncreaseAtk;
    public int atkIncrease;
    public int timeIncreaseDef;
    public int defIncrease;
    public int timeIncreaseHp;
    public int hpIncrease;
    public int timeIncreaseGold;
    public int goldIncrease;
    public int timeIncreaseExp;
    public int expIncrease;

    public SurvivalEnemy()
    {
    }

    /// <summary>
    /// All sixteen parameters are int, so two swapped arguments still compile and end up in the
    /// wrong fields. Keep the order id, three spawn numbers, then a time before its amount for each
    /// pair.
    /// </summary>
    public SurvivalEnemy(int id, int firstSpawn, int spawnFrequency, int numberMonster, int timeIncreaseLevel, int levelIncrease,
        int timeIncreaseAtk, int atkIncrease, int timeIncreaseDef, int defIncrease, int timeIncreaseHp, int hpIncrease,
        int timeIncreaseGold, int goldIncrease, int timeIncreaseExp, int expIncrease)
    {
        this.id = id;
        this.firstSpawn = firstSpawn;
        this.spawnFrequency = spawnFrequency;
        this.numberMonster = numberMonster;
        this.timeIncreaseLevel = timeIncreaseLevel;
        this.levelIncrease = levelIncrease;
        this.timeIncreaseAtk = timeIncreaseAtk;
        this.atkIncrease = atkIncrease;
        this.timeIncreaseDef = timeIncreaseDef;
        this.defIncrease = defIncrease;
        this.timeIncreaseHp = timeIncreaseHp;
        this.hpIncrease = hpIncrease;
        this.timeIncreaseGold = timeIncreaseGold;
        this.goldIncrease = goldIncrease;
        this.timeIncreaseExp = timeIncreaseExp;
        this.expIncrease = expIncrease;
    }
}
