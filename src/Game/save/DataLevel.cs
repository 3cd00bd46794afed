using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>The stats of a character at one level: one row of a hero's or an enemy's level table.</summary>
public sealed class DataLevel
{
    public float NextExp;
    public float HpMax;
    public float Attack;
    public float Def;
    public float Speed;
    public float SpeedAttack;
    public float Crit;
    public float CritRate;
    public Vector2 coinDrop;
    public float reduceMagic;
    public float power;

    public DataLevel()
    {
    }

    public DataLevel(float nextExp, float attack, float def, float hpMax, float crit, float critRate, float speedAttack,
        float speed, float coinDropX, float coinDropY, float reduceMagic)
    {
        NextExp = nextExp;
        Attack = attack;
        Def = def;
        HpMax = hpMax;
        Crit = crit;
        CritRate = critRate;
        SpeedAttack = speedAttack;
        Speed = speed;
        coinDrop = new Vector2(coinDropX, coinDropY);
        this.reduceMagic = reduceMagic;
        // One point of attack weighs twice a point of defence, and forty points of health.
        power = 20f * def + 40f * attack + hpMax;
    }

    /// <summary>The combat power shown for this level.</summary>
    [JsonIgnore]
    public float Power => power;
}
