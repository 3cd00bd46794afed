using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text.Json.Serialization;
using Game.Data;
using Game.Foundation;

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

    /// <summary>
    /// The row's power under the difficulty of <paramref name="typeMap"/> (the campaign's row of that
    /// difficulty); an elite's defence, attack and health terms also take the elite factors.
    /// </summary>
    public float GetPower(bool isSpecial, TypeLevelMap typeMap, ObjectDataManager objectDataManager)
    {
        ArgumentNullException.ThrowIfNull(objectDataManager);
        var difficulties = objectDataManager.listDataGameDifficult;
        var index = UtilityGame.GetTypeMapId(typeMap);
        var difficulty = index < difficulties.Count ? difficulties[index] : difficulties[0];
        var def = Def * 20f * difficulty.def;
        var attack = Attack * 40f * difficulty.damage;
        var hp = HpMax * difficulty.hp;
        if (isSpecial && objectDataManager.dataSpecialEnemy is { } special)
        {
            def *= special.specialDef;
            attack *= special.specialAttack;
            hp *= special.specialHp;
        }
        return def + attack + hp;
    }
}
