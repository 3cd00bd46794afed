namespace Game.Data;

/// <summary>The multipliers one map difficulty applies to enemy stats and rewards.</summary>
public sealed class DataGameDifficult
{
    public string difficult = "";
    public float damage;
    public float def;
    public float hp;
    public float moveSpeed;
    public float attackSpeed;
    public float critDamage;
    public float critRate;
    public float gold;
    public float exp;
    public float score;
    public float bonusGold;
    public float bonusExp;
}
