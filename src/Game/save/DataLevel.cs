using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>One level row of a hero or an enemy: its stats and what the level is worth.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The stored field and its read-only property are both named in the design documents.")]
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

    /// <summary>Stores each value; the power shown on screens weighs defence 20 and attack 40 against health.</summary>
    public DataLevel(float nextExp, float attack, float def, float hpMax, float crit, float critRate, float speedAttack, float speed, float coinDropX, float coinDropY, float reduceMagic)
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
        power = 20f * def + 40f * attack + hpMax;
    }

    [JsonIgnore]
    public float Power => power;
}
