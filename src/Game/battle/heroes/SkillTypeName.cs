namespace Game.Battle.Heroes;

/// <summary>The kind of a skill: passives shared by all heroes, then a basic attack and six skills per hero (the last one the ultimate).</summary>
public enum SkillTypeName
{
    None = 0,
    AddExpRecieve = 1,
    AddGoldDrop = 2,
    MagicArmor = 3,
    LifeSteal = 4,
    Defend = 5,
    Health = 6,
    MagicDamage = 7,
    MoveSpeed = 8,
    AttackSpeed = 9,
    CriticalRate = 10,
    Desolator = 11,
    BoostBonus = 12,
    SpikeArmor = 13,

    // Sword (hero 0).
    BasicAttackNV1 = 14,
    SwordQuake = 15,
    SlashHit = 16,
    RollingBlade = 17,
    DragonBreath = 18,
    FireDragon = 19,
    GodOfDestruction = 20,

    // Hammer (hero 3).
    BasicAttackNV2 = 21,
    HammerStorm = 22,
    LightningArmor = 23,
    LightningWeapon = 24,
    RhythmOfTheGods = 25,
    LightningGodsRampage = 26,
    GodOfLightning = 27,

    // Gunner (hero 2).
    BasicAttackNV3 = 28,
    BigBang = 29,
    ComboShoot = 30,
    UltraTechnology = 31,
    MegaBomb = 32,
    Flamethrower = 33,
    MachineWar = 34,

    // Archer (hero 1).
    BasicAttackNV4 = 35,
    ArrowRain = 36,
    ChargeShot = 37,
    MultiShot = 38,
    SlideCombo = 39,
    TyphoonBlow = 40,
    GodOfWind = 41,

    // Mage (hero 5).
    BasicAttackNV5 = 42,
    FireSpirit = 43,
    EarthSpirit = 44,
    WindSpirit = 45,
    BlackHole = 46,
    Chaos = 47,
    VoidCreature = 48,

    // Warmaniac (hero 4).
    BasicAttackNV6 = 49,
    KnockingWave = 50,
    AngerSpear = 51,
    MotherBlessing = 52,
    FuryStomp = 53,
    RagingBersek = 54,
    WildGod = 55,
}
