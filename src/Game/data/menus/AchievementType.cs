namespace Game.Data;

/// <summary>The kind of an achievement: which counter its step is read from.</summary>
public enum AchievementType
{
    None = 0,
    Level = 1,
    Perfectionism = 2,
    MonsterHunter = 3,
    Combative = 4,
    GenerousMan = 5,
    Bloodthirsty = 6,
    FearOfDeath = 7,
    Immortal = 8,
    Artificer = 9,
    PerfectArmed = 10,
    CombatExpert = 11,
    CavalrymanIsNothing = 12,
    ObnoxiousInsect = 13,
    StopFallOnIce = 14,
    CantBeBlowedByWind = 15,
    DragonSlayer = 16,
    InsectAgain = 17,
    BecomeAGod = 18,
    BattleTime = 19,
    GoodGambler = 20,
    UnluckyMan = 21,
    RoadToGlory = 22,
    Rebirth = 23,
}
