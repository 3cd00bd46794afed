using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>One level of a skill: its bonuses, cooldown, passive value and effect numbers.</summary>
public sealed class DataSkillLevel
{
    public float Attack;
    public float AttackPer;
    public float DefPer;
    public float Heath;
    public float HeathPer;
    public float attackSpeed;

    /// <summary>Hero level (counted from 1) needed before the skill can be raised past this level.</summary>
    public int nextlv;

    public float Def;
    public float timeCoolDown;
    public float enumPassive;
    public float enumPassivePer;
    public float rateChange;
    public float duration;
    public int targetAttack;
    public float timeStun;
    public float hpCost;
    public float buffAttack;
    public float buffAttackSpeed;
    public float ratioDivisionDamage;

    public DataSkillLevel()
    {
    }

    public DataSkillLevel(int nextlv, float attack, float attackPer, float def, float defPer, float heath, float heathPer,
        float attackSpeed, float timeCoolDown, float enumPassive, float enumPassivePer, float rateChange, float duration,
        float ratioDivisionDamage, int targetAttack, float timeStun, float hpCost, float buffAttack, float buffAttackSpeed)
    {
        this.nextlv = nextlv;
        Attack = attack;
        AttackPer = attackPer;
        Def = def;
        DefPer = defPer;
        Heath = heath;
        HeathPer = heathPer;
        this.attackSpeed = attackSpeed;
        this.timeCoolDown = timeCoolDown;
        this.enumPassive = enumPassive;
        this.enumPassivePer = enumPassivePer;
        this.rateChange = rateChange;
        this.duration = duration;
        this.ratioDivisionDamage = ratioDivisionDamage;
        this.targetAttack = targetAttack;
        this.timeStun = timeStun;
        this.hpCost = hpCost;
        this.buffAttack = buffAttack;
        this.buffAttackSpeed = buffAttackSpeed;
    }

    /// <summary>The divisor of the skill's damage; a stored 0 counts as 1.</summary>
    [JsonIgnore]
    public float RatioDivisionDamage => ratioDivisionDamage == 0f ? 1f : ratioDivisionDamage;

    /// <summary>
    /// One row per level, the row index being the level. "levelUpgrade" is required; "targetAttack" and the
    /// other values are optional and default to 0, except the damage divisor, which defaults to 1.
    /// </summary>
    public static List<DataSkillLevel> ReadTable(TextAsset table)
    {
        var levels = new List<DataSkillLevel>();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            levels.Add(new DataSkillLevel(
                row.Int("levelUpgrade"),
                row.OptionalFloat("dame", 0f),
                row.OptionalFloat("damePercent", 0f),
                row.OptionalFloat("def", 0f),
                row.OptionalFloat("defPercent", 0f),
                row.OptionalFloat("hp", 0f),
                row.OptionalFloat("hpPercent", 0f),
                row.OptionalFloat("attackSpeed", 0f),
                row.OptionalFloat("cooldown", 0f),
                row.OptionalFloat("enum", 0f),
                row.OptionalFloat("enumPercent", 0f),
                row.OptionalFloat("activeRate", 0f),
                row.OptionalFloat("duration", 0f),
                row.TryFloat("ratioDivisionDamage", out var ratio) ? ratio : 1f,
                row.OptionalInt("targetAttack", 0),
                row.OptionalFloat("timeStun", 0f),
                row.OptionalFloat("hpCost", 0f),
                row.OptionalFloat("buffAttack", 0f),
                row.OptionalFloat("buffAttackSpeed", 0f)));
        }
        return levels;
    }
}
